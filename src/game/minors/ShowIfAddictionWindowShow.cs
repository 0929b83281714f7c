/*
 * Recomputes the dark layer from the two windows' state at each window change, until the component
 * is destroyed.
 */
namespace Tarnhollow.Minors;

/// <summary>Darkens the screen while the registration or a warning is shown.</summary>
public sealed class ShowIfAddictionWindowShow : Component
{
    public SceneObject dark = null!;

    protected override void OnFirstFrame()
    {
        GUIControl.On_WindowChangeHandle += UpdateDark;
        // The event tells only of changes, so a window already open is caught here.
        UpdateDark();
    }

    protected override void OnDestroyed() => GUIControl.On_WindowChangeHandle -= UpdateDark;

    private void UpdateDark() => dark.SetActive(
        GUIControl.IsWindowShow(ScreenName.AntiAddictionRegister)
        || GUIControl.IsWindowShow(ScreenName.AntiAddictionWarning));
}
