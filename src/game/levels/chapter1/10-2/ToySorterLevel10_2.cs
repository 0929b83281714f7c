namespace Tarnhollow.Levels;

/// <summary>The claw machine's floor, which draws farther things first.</summary>
public sealed class ToySorterLevel10_2 : BaseObject
{
    /// <summary>By default all that are below it.</summary>
    public ToyChild[] toyChilds = [];

    public SceneObject topAnchor = null!;
    public SceneObject downAnchor = null!;

    public Vector2 TopPosition => topAnchor.Position;
    public Vector2 BottomPosition => downAnchor.Position;

    /// <summary>The scale at a depth: <paramref name="min"/> at the top, <paramref name="max"/> at the bottom.</summary>
    public static float GetRealSize(Vector2 position, float min, float max, Vector2 top, Vector2 bottom) =>
        float.Lerp(min, max, Maths.Clamp01((top.Y - position.Y) / (top.Y - bottom.Y)));

    public void Resort()
    {
        Array.Sort(toyChilds, static (a, b) => ToySortCompare(a, b));
        for (int i = 0; i < toyChilds.Length; i++)
            toyChilds[i].SortingOrder = i;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (toyChilds.Length == 0)
            toyChilds = Owner.GetAllBelow<ToyChild>(includeInactive: true);
    }

    private static int ToySortCompare(ToyChild a, ToyChild b) => b.CurrentPos.Y.CompareTo(a.CurrentPos.Y);
}
