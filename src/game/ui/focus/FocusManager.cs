namespace Tarnhollow.UI;

/// <summary>
/// Decides who gets keys and pad buttons: the important target that entered last, alone, or else all the normal ones,
/// latest first.
/// </summary>
public static class FocusManager
{
    private static readonly List<IFocus> normalFocusList = [];
    private static readonly List<IFocus> importantFocusList = [];

    // The active list while an important target is present. It is replaced, never changed, as a delivery may walk it.
    private static IFocus[] topmost = [];

    public delegate void FocusChangeHandle();

    public static event FocusChangeHandle? On_FocusChangeHandle;

    /// <summary>Every kind but <see cref="none"/> is important.</summary>
    public enum FocusType { none, window, miniGame, bag, dialog, story, npcAction, hint, gameMenu, testGUI }

    public static IFocus? CurrentFocus => GetActiveFocusList() is [.., var last] ? last : null;

    public static void EnterFocus(IFocus target)
    {
        if (ListOf(target).Contains(target))
            return;

        ListOf(target).Add(target);
        FocusChanged();
    }

    public static void ExitFocus(IFocus target)
    {
        if (ListOf(target).Remove(target))
            FocusChanged();
    }

    public static void FocusChanged()
    {
        topmost = importantFocusList is [.., var last] ? [last] : [];
        On_FocusChangeHandle?.Invoke();
    }

    public static IReadOnlyList<IFocus> GetActiveFocusList() => topmost.Length > 0 ? topmost : normalFocusList;

    public static bool IsInActiveFocus(IFocus target) => GetActiveFocusList().Contains(target);

    public static bool IsCurrentFocus(IFocus target) => ReferenceEquals(CurrentFocus, target);

    public static bool IsFocusType(FocusType focusType) => CurrentFocus?.FocusType == focusType;

    /// <summary>Stops early when a target's answer changes the list that is being walked.</summary>
    public static void FocusButtonDown(IReadOnlyList<ButtonType> downTypes)
    {
        var active = GetActiveFocusList();
        int count = active.Count;
        for (int i = count - 1; i >= 0 && active.Count == count; i--)
        {
            var target = active[i];
            foreach (var type in downTypes)
                target.OnControllerPress(type);
        }
    }

    public static void FocusButtonUp(IReadOnlyList<ButtonType> upTypes) => Deliver(upTypes, static (target, types) =>
    {
        foreach (var type in types)
            target.OnControllerRelease(type);
    });

    public static void FocusButtonMove(float hAxis, float vAxis) =>
        Deliver((hAxis, vAxis), static (target, axes) => target.OnControllerMove(axes.hAxis, axes.vAxis));

    public static void FocusAxisPress(bool left, bool right, bool up, bool down) =>
        Deliver((left, right, up, down), static (target, to) => target.OnAxisPress(to.left, to.right, to.up, to.down));

    public static void FocusAxisRelease(bool left, bool right, bool up, bool down) =>
        Deliver((left, right, up, down), static (target, to) =>
            target.OnAxisRelease(to.left, to.right, to.up, to.down));

    private static List<IFocus> ListOf(IFocus target) =>
        target.FocusType == FocusType.none ? normalFocusList : importantFocusList;

    private static void Deliver<T>(T input, Action<IFocus, T> handOver)
    {
        var active = GetActiveFocusList();
        for (int i = active.Count - 1; i >= 0; i = Math.Min(i, active.Count) - 1)
            handOver(active[i], input);
    }
}
