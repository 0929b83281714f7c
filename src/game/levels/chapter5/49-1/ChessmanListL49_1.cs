/*
 * Lays out pieces from initTypes and turns blocks of four. RotateFrom enters the new cells in the
 * grid at once, then hangs the pieces on the pivot of rotateTween for the visible turn. When the
 * tween ends, OnRotateFinish returns them to the board, sets them exactly in their cells and calls
 * the caller's callback. Between the two, the grid is already ahead of what is seen.
 */
namespace Tarnhollow.Levels;

/// <summary>The board of the games box, on which any block of four cells can be turned clockwise.</summary>
public sealed class ChessmanListL49_1 : InstanceList
{
    /// <summary>Row by row from the top, as is the answer.</summary>
    public ItemType[] initTypes = [];

    public ItemType[] answerTypes = [];

    /// <summary>A quarter turn clockwise, on a pivot outside the board.</summary>
    public TweenRotation rotateTween = null!;

    private readonly List<ChessmanItemL49_1> rotateItems = [];
    private Action? rotateFinish;

    public enum ItemType { None, Red, Blue }

    public ChessmanItemL49_1? GetItemByIndex(ArboPoint2 cell) => GetSceneObject(cell)?.Get<ChessmanItemL49_1>();

    /// <summary>
    /// The cell given is the block's top left, so it needs a column to its right and a row below.
    /// </summary>
    public void RotateFrom(ArboPoint2 topLeft, Action finish)
    {
        rotateFinish = finish;
        var topRight = GetRight(topLeft);
        ArboPoint2[] ring = [topLeft, topRight, GetDown(topRight), GetDown(topLeft)];
        // All four are read before the grid is written, as each write covers the next cell's
        // piece. From (0, 0) the ring is (0, 0), (1, 0), (1, 1), (0, 1), and the last piece goes
        // to the first cell. Empty cells travel along as null.
        var pieces = Array.ConvertAll(ring, GetItemByIndex);
        for (int i = 0; i < ring.Length; i++)
            UpdateTo(pieces[i], ring[(i + 1) % ring.Length]);

        // A cell's position is its top left corner.
        Rotate((GetPosition(topLeft) + GetPosition(ring[2]) + new Vector2(size.X, -size.Y)) / 2, pieces);
    }

    /// <summary>
    /// Empty cells are passed over, but a piece where the answer has None fails. With three
    /// columns, answer 5 belongs to cell (2, 1).
    /// </summary>
    public bool CheckAnswer() => answerTypes.Index().All(answer =>
        GetItemByIndex(new(answer.Index % hCount, answer.Index / hCount)) is not { } piece
        || piece.CurrentType == answer.Item);

    /// <summary>Lays the pieces out as the answer has them.</summary>
    public void ShowAnswer()
    {
        // The answer stays as the starting layout, so later rebuilds show it too.
        initTypes = answerTypes;
        ReCreat();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        rotateTween.Finished.Add(OnRotateFinish);
    }

    protected override void ReadyCreat()
    {
        base.ReadyCreat();
        // Pieces in mid-turn hang on the pivot, outside the board, so they are removed here. The
        // emptied list keeps CleanRotate from handling removed pieces.
        rotateTween.Stop();
        ArboTool.CleanChildren(rotateTween.Owner);
        rotateItems.Clear();
    }

    protected override void OnCreat(int x, int y)
    {
        // A cell of type None gets no object, and GetItemByIndex then gives null for it.
        if (InitType(x, y) != ItemType.None)
            base.OnCreat(x, y);
    }

    protected override void IsCreated(SceneObject obj, int x, int y)
    {
        var piece = obj.Require<ChessmanItemL49_1>();
        piece.ChangeType(InitType(x, y));
        piece.MoveTo(new(x, y), this, byEffect: false);
    }

    /// <summary>
    /// Needs an entry for each cell of the board; a shorter array throws.
    /// </summary>
    private ItemType InitType(int x, int y) => initTypes[y * hCount + x];

    private void UpdateTo(ChessmanItemL49_1? piece, ArboPoint2 cell, bool byEffect = true)
    {
        SetSceneObject(piece?.Owner, cell);
        piece?.MoveTo(cell, this, byEffect);
    }

    private void Rotate(Vector2 centre, ChessmanItemL49_1?[] pieces)
    {
        // The pivot is reset and centred before it takes the pieces, or these steps would carry
        // them along.
        rotateTween.SetToStart();
        rotateTween.Owner.Position = centre;
        foreach (var piece in pieces.OfType<ChessmanItemL49_1>())
        {
            piece.StartRotate();
            piece.Owner.SetParent(rotateTween.Owner);
            rotateItems.Add(piece);
        }

        rotateTween.Replay();
    }

    private void OnRotateFinish()
    {
        // The pieces are back on the board before the callback runs, so it can check the answer or
        // start another turn.
        CleanRotate();
        rotateFinish?.Invoke();
    }

    private void CleanRotate()
    {
        foreach (var piece in rotateItems)
        {
            piece.Owner.SetParent(Owner);
            // Must follow the change of parent, since it zeroes the angle relative to the board
            // and not to the turned pivot.
            piece.StopRotate();
            // Index already holds the new cell from RotateFrom; this time the piece is also
            // placed, which removes what the tween left inexact.
            UpdateTo(piece, piece.Index, byEffect: false);
        }

        rotateItems.Clear();
    }
}
