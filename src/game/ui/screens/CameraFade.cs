namespace Tarnhollow.UI;

/// <summary>Fades the whole screen to dark and back, and swallows clicks until it is clear again.</summary>
public sealed class CameraFade : BaseObject
{
    public Panel panel = null!;

    /// <summary>Its finish list must call <see cref="EffectComplete"/>. Without it the fade logs and never runs.</summary>
    public TweenAlpha? tweenAlpha;

    /// <summary>The template of the click blocker.</summary>
    public SceneObject? darkTemplate;

    public bool preventClick = true;

    private SceneObject? clickCollider;
    private bool isIn;
    private Action? completeHandle;

    public void DarkToLight(float time, Action? complete = null) => Begin(time, true, complete);

    public void LightToDark(float time, Action? complete = null) => Begin(time, false, complete);

    /// <summary>Freezes the fade; its completion never runs, and clicks stay blocked.</summary>
    public void StopEffect() => tweenAlpha.OrNull()?.Stop();

    public void SetClickEnable(bool value) => clickCollider?.SetActive(!value);

    public void EffectComplete()
    {
        SetClickEnable(isIn);
        completeHandle?.Invoke();
    }

    /// <param name="forward">From dark to clear.</param>
    /// <remarks>Without its tween the fade never ends: the screen stays as it is, and clicks stay blocked.</remarks>
    public void PlayEffect(float time, bool forward)
    {
        if (tweenAlpha.OrNull() is not { } tween)
        {
            Log.Error($"{Owner.Path}: the fade has no tween, so it cannot run.");
            return;
        }

        (tween.From, tween.To) = forward ? (1, 0) : (0, 1);
        tween.Duration = time;
        tween.Replay();
    }

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        panel.Alpha = 0;
        if (preventClick)
            clickCollider = darkTemplate?.Copy(Owner);
        SetClickEnable(true);
    }

    private void Begin(float time, bool toLight, Action? complete)
    {
        completeHandle = complete;
        SetClickEnable(false);
        isIn = toLight;
        PlayEffect(time, toLight);
    }
}
