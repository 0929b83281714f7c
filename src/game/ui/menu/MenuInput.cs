namespace Tarnhollow.UI;

/// <summary>Hands keys and pad buttons to whichever menu item holds the hover.</summary>
internal static class MenuInput
{
    public static void Press<T>(ButtonType type) where T : BaseGameMenuItem
    {
        if (type == ButtonType.confirm)
            ArboNavigationControl.GetHoverItem<T>()?.PressByController();
    }

    public static void Release<T>(ButtonType type) where T : BaseGameMenuItem
    {
        if (type == ButtonType.confirm)
            ArboNavigationControl.GetHoverItem<T>()?.ReleaseByController();
    }

    /// <summary>An open language list has first claim on a direction.</summary>
    public static void Move(bool left, bool right, bool up, bool down)
    {
        if (ArboNavigationControl.GetHoverItem<GameMenuLanguage>()?.Move(left, right, up, down) != true)
            ArboNavigationControl.Move(left, right, up, down);
    }
}
