namespace Tarnhollow.Core;

/// <summary>
/// Builds a board of copies of one template, rightwards and downwards from its own object, and finds its cells.
/// </summary>
public class InstanceList : BaseObject
{
    public int hCount = 1;
    public int vCount = 1;

    /// <summary>Of one cell, in local units.</summary>
    public Vector2 size = Vector2.One;

    /// <summary>The gap between cells.</summary>
    public Vector2 space = new(0.1f);

    public SceneObject? cellTemplate;
    public bool autoCreate = true;

    /// <summary>Asks for a rebuild in the next frame.</summary>
    public bool UpdateNow;

    protected SceneObject?[,] instances = new SceneObject?[0, 0];

    public delegate void CreateCompleteHandle();

    /// <summary>Raised after every rebuild.</summary>
    public event CreateCompleteHandle? On_CreateCompleteHandle;

    private Vector2 Pitch => size + space;

    /// <summary>Builds the board afresh, in place of everything that lay under the object.</summary>
    public void ReCreat()
    {
        ReadyCreat();
        ArboTool.CleanChildren(Owner);
        instances = new SceneObject?[hCount, vCount];
        for (int y = 0; y < vCount; y++)
        {
            for (int x = 0; x < hCount; x++)
                OnCreat(x, y);
        }

        CreatComplete();
        On_CreateCompleteHandle?.Invoke();
    }

    public void SetLocalPosition(int x, int y, SceneObject target) => target.LocalPosition = GetLocalPosition(x, y);

    public void SetLocalPosition(ArboPoint2 point, SceneObject target) =>
        SetLocalPosition(point.IntX, point.IntY, target);

    /// <param name="fixOutSide">Take the nearest cell for an index outside the board.</param>
    public Vector2 GetLocalPosition(int x, int y, bool fixOutSide = true)
    {
        var cell = fixOutSide ? Clamp(x, y) : new(x, y);
        return new Vector2(cell.x, -cell.y) * Pitch;
    }

    public Vector2 GetLocalPosition(ArboPoint2 point, bool fixOutSide = true) =>
        GetLocalPosition(point.IntX, point.IntY, fixOutSide);

    /// <summary>The cell's place in the world, on a board that is neither turned nor scaled.</summary>
    public Vector2 GetPosition(int x, int y, bool fixOutSide = true) =>
        Owner.Position + GetLocalPosition(x, y, fixOutSide);

    public Vector2 GetPosition(ArboPoint2 point, bool fixOutSide = true) =>
        GetPosition(point.IntX, point.IntY, fixOutSide);

    /// <summary>A cell reaches from its own position one pitch to the right and one down.</summary>
    public ArboPoint2 GetIndexByPosition(Vector2 position, bool fixIndex = true)
    {
        // Rounding must not push a cell's own position into its neighbour.
        const float Slack = 1e-4f;

        var pitches = (position - Owner.Position) / Pitch;
        int x = (int)MathF.Floor(Slack + pitches.X);
        int y = (int)MathF.Floor(Slack - pitches.Y);
        return fixIndex ? Clamp(x, y) : new(x, y);
    }

    public bool CheckOutSide(int x, int y) => x < 0 || x >= hCount || y < 0 || y >= vCount;

    public bool CheckOutSide(ArboPoint2 point) => CheckOutSide(point.IntX, point.IntY);

    /// <summary>The neighbour, which may lie outside; no direction gives the first cell.</summary>
    public ArboPoint2 GetPointByDirection(ArboPoint2 point, ArboDirection direction) => direction switch
    {
        ArboDirection.left => GetLeft(point),
        ArboDirection.right => GetRight(point),
        ArboDirection.up => GetUp(point),
        ArboDirection.down => GetDown(point),
        _ => default,
    };

    public ArboPoint2 GetLeft(int x, int y) => new(x - 1, y);

    public ArboPoint2 GetLeft(ArboPoint2 point) => GetLeft(point.IntX, point.IntY);

    public ArboPoint2 GetRight(int x, int y) => new(x + 1, y);

    public ArboPoint2 GetRight(ArboPoint2 point) => GetRight(point.IntX, point.IntY);

    public ArboPoint2 GetUp(int x, int y) => new(x, y - 1);

    public ArboPoint2 GetUp(ArboPoint2 point) => GetUp(point.IntX, point.IntY);

    public ArboPoint2 GetDown(int x, int y) => new(x, y + 1);

    public ArboPoint2 GetDown(ArboPoint2 point) => GetDown(point.IntX, point.IntY);

    public ArboPoint2 GetLeftMost(int y) => new(0, y);

    public ArboPoint2 GetLeftMost(ArboPoint2 point) => GetLeftMost(point.IntY);

    public ArboPoint2 GetRightMost(int y) => new(hCount - 1, y);

    public ArboPoint2 GetRightMost(ArboPoint2 point) => GetRightMost(point.IntY);

    public ArboPoint2 GetUpMost(int x) => new(x, 0);

    public ArboPoint2 GetUpMost(ArboPoint2 point) => GetUpMost(point.IntX);

    public ArboPoint2 GetDownMost(int x) => new(x, vCount - 1);

    public ArboPoint2 GetDownMost(ArboPoint2 point) => GetDownMost(point.IntX);

    /// <summary>The cell's object; none outside the board, or before it is built.</summary>
    public SceneObject? GetSceneObject(int x, int y) =>
        CheckOutSide(x, y) || x >= instances.GetLength(0) || y >= instances.GetLength(1) ? null : instances[x, y];

    public SceneObject? GetSceneObject(ArboPoint2 point) => GetSceneObject(point.IntX, point.IntY);

    public virtual void SetSceneObject(SceneObject? obj, int x, int y) => instances[x, y] = obj;

    public void SetSceneObject(SceneObject? obj, ArboPoint2 point) => SetSceneObject(obj, point.IntX, point.IntY);

    /// <summary>Before a rebuild, while the old cells are still there.</summary>
    protected virtual void ReadyCreat() { }

    /// <summary>Makes one cell.</summary>
    protected virtual void OnCreat(int x, int y)
    {
        if (cellTemplate == null)
            return;

        var cell = ArboTool.Instance(cellTemplate, Owner);
        cell.Name = $"{x}_{y}";
        SetLocalPosition(x, y, cell);
        SetSceneObject(cell, x, y);
        IsCreated(cell, x, y);
    }

    /// <summary>When a cell stands in its place.</summary>
    protected virtual void IsCreated(SceneObject obj, int x, int y) { }

    /// <summary>After the last cell of a rebuild.</summary>
    protected virtual void CreatComplete() { }

    protected override void OnStart()
    {
        base.OnStart();
        if (autoCreate)
            ReCreat();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!UpdateNow)
            return;

        UpdateNow = false;
        ReCreat();
    }

    private ArboPoint2 Clamp(int x, int y) =>
        new(Math.Max(0, Math.Min(x, hCount - 1)), Math.Max(0, Math.Min(y, vCount - 1)));
}
