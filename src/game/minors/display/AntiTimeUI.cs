/*
 * Shows played and allowed minutes, following two events of AntiAddictionSystem while active: one
 * for the minutes, one for whether the display may be seen. Each handler reads the current values
 * from the system, since the events carry none.
 */
namespace Tarnhollow.Minors;

/// <summary>Tells a registered minor on the title menu how much of the allowance is spent.</summary>
public sealed class AntiTimeUI : BaseObject
{
    private const float FadeSeconds = 0.3f;

    public Label contentText = null!;
    public SceneObject child = null!;

    /// <summary>
    /// Starts true to match a child that is shown at first, so that the first call to hide it isn't
    /// skipped as no change.
    /// </summary>
    private bool _isShow = true;

    public static void Create(SceneObject parent)
    {
        if (Resources.LoadTemplate("AntiTimeUI")?.Copy(parent) is not { } display)
            return;

        display.LocalPosition = Vector2.Zero;
        display.LocalScale = Vector2.One;
    }

    /// <summary>
    /// Played time is capped for display: 95 minutes of 90 reads as 90 of 90.
    /// </summary>
    public void ChangeTime(int current, int total) =>
        contentText.Text = string.Format(AntiSetting.Instance.playTimeText, Math.Min(current, total), total);

    public void ShowUI(bool show, bool useTween)
    {
        if (_isShow == show)
            return;

        _isShow = show;
        // A fade-out needs the child active while it runs; without a tween, hiding switches it off
        // at once.
        child.SetActive(show || useTween);
        TweenAlpha.Begin(child, useTween ? FadeSeconds : 0, show ? 1 : 0);

        // A display that has faded out stays active, and must not take clicks meant for the level.
        child.Get<Widget>()?.Pickable = show;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        AntiAddictionSystem.OnPlayTimeChanged += OnTimeChanged;
        AntiAddictionSystem.OnTimeUIStateChanged += OnTimeUIStateChanged;
        // Changes made while this was inactive went unheard, so both values are read afresh,
        // without a fade.
        UpdateTime();
        UpdateUIState(false);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        AntiAddictionSystem.OnPlayTimeChanged -= OnTimeChanged;
        AntiAddictionSystem.OnTimeUIStateChanged -= OnTimeUIStateChanged;
    }

    private void OnTimeChanged() => UpdateTime();

    private void OnTimeUIStateChanged()
    {
        UpdateUIState(true);
        UpdateTime();
    }

    private void UpdateTime() =>
        ChangeTime(AntiAddictionSystem.Instance.PlayedMinutes, AntiAddictionSystem.Instance.AllowPlayMinutes);

    private void UpdateUIState(bool useTween) => ShowUI(AntiAddictionSystem.Instance.IsCanShowTimeUI, useTween);
}
