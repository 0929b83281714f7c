/*
 * Builds a block's paths from a layout cell and turns them together with the background.
 * UpdateParam must come first, as it creates the paths and notes their starting index;
 * ChangeByRotateCount then scrambles the block at once or turns it with animation. A click goes up
 * to ElectricListL50_1, which asks for one turn, and the end of the background's tween sends
 * RotateItemFinish up so that the current is worked out again.
 */
namespace Tarnhollow.Levels;

/// <summary>A block of the circuit board, whose paths turn together and carry current separately.</summary>
public sealed class ElectricItemL50_1 : PuzzlePiece
{
    public SceneObject lightTemplate = null!;
    public SceneObject lightContainer = null!;
    public SpriteRenderer bgRender = null!;
    public List<Sprite> bgSps = [];

    /// <summary>Turns the background; each path has a tween of its own.</summary>
    public TweenRotation rotateTween = null!;

    public SortingGroup[] sortingGroups = [];
    public int normalOrder = 3;
    public int topOrder = 5;

    private readonly List<LightItemL50_1> lightRenders = [];
    private ElectricDirType answerLinkDir;
    private int initRotateIndex;

    /// <summary>A side of a block, in clockwise order.</summary>
    public enum ElectricDirType { none, left, up, right, down }

    public ArboPoint2 CurrentIndex { get; private set; }
    public bool IsRotating { get; private set; }
    public IReadOnlyList<LightItemL50_1> Paths => lightRenders;
    /// <summary>
    /// The first path stands for the whole block; a block without paths counts as index 0.
    /// </summary>
    public int CurrentRotateIndex => lightRenders.FirstOrDefault()?.CurrentRotateIndex ?? 0;

    public void UpdateParam(ArboPoint2 index, ElectricListL50_1.ElectricListParam cell)
    {
        (CurrentIndex, answerLinkDir) = (index, cell.answerLinkDir);
        ArboTool.CleanChildren(lightContainer);
        lightRenders.Clear();
        foreach (var param in cell.electricItemParams)
        {
            var path = ArboTool.Instance(lightTemplate, lightContainer).Require<LightItemL50_1>();
            path.Owner.LocalPosition = Vector2.Zero;
            path.UpdateRender(param.dirTypes, param.style);
            lightRenders.Add(path);
        }

        // A style past the end falls back to the last background: with three sprites, 5 becomes 2.
        if (ArboTool.TryEntry(bgSps, Math.Min(cell.bgStyle, bgSps.Count - 1), this, nameof(bgSps), out var background))
            bgRender.Sprite = background;
        bgRender.Owner.LocalAngle = cell.bgRotation;
        // The solved paths may already start at a turned form, so the background's turns are
        // counted from here.
        initRotateIndex = CurrentRotateIndex;
        ChangeSorting(onTop: false);
    }

    public void ChangeByRotateCount(int count, bool animate)
    {
        // Openings change at once, even while the pictures are still turning.
        foreach (var path in lightRenders)
            path.ChangeData(path.GetElectricDirTypesBy(path.CurrentRotateIndex + count), animate);

        IsRotating = animate;
        ChangeSorting(onTop: animate);
        // With four forms and a start at index 1, a turn from 3 wraps to 0 and gives -1. That is
        // 90 degrees, the same pose as three clockwise quarters.
        LightItemL50_1.Turn(rotateTween, CurrentRotateIndex - initRotateIndex, animate);
    }

    public void CleanLights() => lightRenders.ForEach(path => path.SetLight(false));

    /// <summary>
    /// One and the same path must be lit and open to the answer side; a lit path beside it does not
    /// count.
    /// </summary>
    public bool HasLinkAnswer() => lightRenders.Exists(path => path.IsLight && path.HasDirection(answerLinkDir));

    protected override void OnAwake()
    {
        base.OnAwake();
        rotateTween.Finished.Add(RotateFinish);
    }

    protected override void OnClickItem()
    {
        if (!IsRotating)
            Owner.SendUp(nameof(ElectricListL50_1.OnClickElectricItem), this);
    }

    private void RotateFinish()
    {
        IsRotating = false;
        ChangeSorting(onTop: false);
        Owner.SendUp(nameof(ElectricGameL50_1.RotateItemFinish));
    }

    private void ChangeSorting(bool onTop)
    {
        // With the default orders, two groups rest at 3 and 4 and turn at 5 and 6, above their
        // resting neighbours.
        foreach (var (index, group) in sortingGroups.Index())
            group.SortingOrder = index + (onTop ? topOrder : normalOrder);
    }

    /// <summary>One path of a block: the sides that it joins, and which of its pictures it shows.</summary>
    public sealed class ElectricItemParam
    {
        public List<ElectricDirType> dirTypes = [];
        public int style;
    }
}
