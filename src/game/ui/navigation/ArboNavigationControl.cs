/*
 * Keeps the one hover that the whole interface shares. A directional move asks the hovered item
 * for its neighbour, and the item hands the result back to SetHover, which clears the old hover
 * before storing the new one. Items are told of their own change first, then the listeners of the
 * shared event.
 */
namespace Tarnhollow.UI;

/// <summary>Holds the one item that keys and pads point at, and moves that hover between neighbours.</summary>
public static class ArboNavigationControl
{
    public delegate void NavigationChanged();

    public static event NavigationChanged? OnNavigationChanged;

    public static ArboNavigationItem? CurrentHoverItem
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Without an item, the hover stays where it is.</summary>
    public static void SetHover(ArboNavigationItem? item)
    {
        if (item == null || IsHover(item))
            return;

        // The old item is told while nothing is hovered, so it reads its own IsHover as false.
        // Moving from one item to another therefore raises the shared event twice.
        CleanHover();
        CurrentHoverItem = item;
        HoverItemChanged(item);
    }

    public static bool IsHover(ArboNavigationItem? item) => CurrentHoverItem == item;

    public static void CleanHover()
    {
        var old = CurrentHoverItem;
        CurrentHoverItem = null;
        HoverItemChanged(old);
    }

    public static void HoverItemChanged(ArboNavigationItem? item)
    {
        item.OrNull()?.HoverStateChanged();
        NotifityNavigationChanged();
    }

    public static void NotifityNavigationChanged() => OnNavigationChanged?.Invoke();

    public static void MoveLeft() => Move(ArboDirection.left);

    public static void MoveRight() => Move(ArboDirection.right);

    public static void MoveUp() => Move(ArboDirection.up);

    public static void MoveDown() => Move(ArboDirection.down);

    public static void Move(bool left, bool right, bool up, bool down)
    {
        // One call moves one step at most: left and up pressed together move left.
        if (left)
            MoveLeft();
        else if (right)
            MoveRight();
        else if (up)
            MoveUp();
        else if (down)
            MoveDown();
    }

    public static void Move(ArboDirection direction) => CurrentHoverItem?.Move(direction);

    /// <summary>Drops the hover of an item that is going away, without telling the item.</summary>
    public static void ExitItem(ArboNavigationItem item)
    {
        if (!IsHover(item))
            return;

        // CleanHover would also notify the item, which calls this while it is being deactivated.
        CurrentHoverItem = null;
        NotifityNavigationChanged();
    }

    public static T? GetHoverItem<T>() where T : class => CurrentHoverItem?.Owner.Get<T>();
}
