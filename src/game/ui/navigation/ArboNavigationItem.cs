namespace Tarnhollow.UI;

/// <summary>Lets keys and pads hover its object, and knows its neighbours or finds them by where they lie.</summary>
public class ArboNavigationItem : BaseObject
{
    private const float CosineOfSearchCone = 0.707f;

    public Constraint constraint = Constraint.Explicit;

    /// <summary>A search finds only items of the same group.</summary>
    public int group;

    public ArboNavigationItem? left, right, up, down;

    private static readonly List<ArboNavigationItem> list = [];

    public delegate void NavigationChanged();

    /// <summary>Raised when this item gains or loses the hover.</summary>
    public event NavigationChanged? OnNavigationChanged;

    /// <summary>The axis along which an item searches. An explicit one neither searches nor is found.</summary>
    public enum Constraint { None, Vertical, Horizontal, Explicit }

    public bool IsHover => ArboNavigationControl.IsHover(this);

    public static bool IsActive(ArboNavigationItem? item) => item is { IsRunning: true };

    public void MoveLeft() => ArboNavigationControl.SetHover(GetLeft());

    public void MoveRight() => ArboNavigationControl.SetHover(GetRight());

    public void MoveUp() => ArboNavigationControl.SetHover(GetUp());

    public void MoveDown() => ArboNavigationControl.SetHover(GetDown());

    public void Move(ArboDirection direction) => ArboNavigationControl.SetHover(direction switch
    {
        ArboDirection.left => GetLeft(),
        ArboDirection.right => GetRight(),
        ArboDirection.up => GetUp(),
        ArboDirection.down => GetDown(),
        _ => null,
    });

    public ArboNavigationItem? GetLeft() => IsActive(left) ? left : SearchAcross(-Vector2.UnitX);

    public ArboNavigationItem? GetRight() => IsActive(right) ? right : SearchAcross(Vector2.UnitX);

    public ArboNavigationItem? GetUp() => IsActive(up) ? up : SearchUpright(Vector2.UnitY);

    public ArboNavigationItem? GetDown() => IsActive(down) ? down : SearchUpright(-Vector2.UnitY);

    /// <summary>
    /// The nearest item within 45 degrees of a direction of this item's own frame, by weighted distance.
    /// </summary>
    public ArboNavigationItem? Get(Vector2 myDir, float x, float y)
    {
        var toOwnFrame = Matrix3x2.CreateRotation(float.DegreesToRadians(-Owner.Angle));
        ArboNavigationItem? best = null;
        float bestScore = float.MaxValue;
        foreach (var item in list)
        {
            if (item.group != group || item.constraint == Constraint.Explicit)
                continue;

            var offset = Vector2.Transform(item.Owner.Position - Owner.Position, toOwnFrame);
            if (offset == Vector2.Zero || Vector2.Dot(myDir, Vector2.Normalize(offset)) < CosineOfSearchCone)
                continue;

            float score = (offset * new Vector2(x, y)).LengthSquared();
            if (score <= bestScore)
                (best, bestScore) = (item, score);
        }

        return best;
    }

    public void HoverStateChanged() => OnNavigationChanged?.Invoke();

    protected override void OnActivate()
    {
        base.OnActivate();
        list.Add(this);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        list.Remove(this);
        ArboNavigationControl.ExitItem(this);
    }

    // Straying from the line of travel counts double.
    private ArboNavigationItem? SearchAcross(Vector2 direction) =>
        constraint is Constraint.None or Constraint.Horizontal ? Get(direction, 1, 2) : null;

    private ArboNavigationItem? SearchUpright(Vector2 direction) =>
        constraint is Constraint.None or Constraint.Vertical ? Get(direction, 2, 1) : null;
}
