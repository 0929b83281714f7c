namespace Tarnhollow.Levels;

/// <summary>A slot of the safe's display, which shows one typed digit.</summary>
public sealed class InputSpriteL49_2 : BaseObject
{
    public Tween errorTween = null!;
    public SpriteRenderer iconRender = null!;

    /// <summary>The digits 0 to 9.</summary>
    public Sprite[] icons = [];

    private Action? errorFinish;

    public void Input(int digit) => iconRender.Sprite = icons[digit];

    public void CleanInput() => iconRender.Sprite = null;

    public void PlayErrorTween(Action? finish)
    {
        errorFinish = finish;
        errorTween.Replay();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        errorTween.Finished.Add(() => errorFinish?.Invoke());
    }
}
