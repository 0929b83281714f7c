using static Tarnhollow.Levels.ElectricItemL50_1;

namespace Tarnhollow.Levels;

/// <summary>One path on a block, which picks the picture that fits its openings and glows under current.</summary>
public sealed class LightItemL50_1 : BaseObject
{
    private const float QuarterTurn = -90;

    /// <summary>The shapes that it can show.</summary>
    public List<LightParam> lightParams = [];

    public TweenRotation rotateTween = null!;

    private LightParam? selectParam;
    private SpriteRenderer? selectRender;
    private Sprite? selectDarkSp, selectLightSp;

    public List<ElectricDirType> DirTypes { get; private set; } = [];
    public int CurrentRotateIndex { get; private set; }
    public bool IsLight { get; private set; }

    /// <summary>
    /// Brings a tween's object to so many clockwise quarter turns, at once or through the last of them.
    /// </summary>
    public static void Turn(TweenRotation tween, int quarters, bool animate)
    {
        float angle = quarters % 4 * QuarterTurn;
        if (!animate)
        {
            tween.Value = angle;
            return;
        }

        (tween.From, tween.To) = (angle - QuarterTurn, angle);
        tween.Replay();
    }

    /// <summary>
    /// Takes the first shape that joins these openings. A path that no shape fits is logged and left without a picture;
    /// it joins nothing, so no current passes through what the player cannot see.
    /// </summary>
    public void UpdateRender(List<ElectricDirType> openings, int style)
    {
        selectParam = lightParams.Find(shape => shape.FormWith(openings) is not null);
        var form = selectParam?.FormWith(openings);
        if (form is null)
            Log.Error($"{Owner.Path}: no shape joins {string.Join(", ", openings)}.");

        style = Math.Max(0, Math.Min(style, (selectParam?.styleSps.Count ?? 0) - 1));
        selectRender = selectParam?.styleSps.ElementAtOrDefault(style);
        selectDarkSp = selectRender?.Sprite;
        selectLightSp = selectParam?.lightStyles.ElementAtOrDefault(style) ?? selectDarkSp;
        foreach (var picture in lightParams.SelectMany(shape => shape.styleSps))
            picture.Owner.SetActive(picture == selectRender);

        ChangeData(form ?? new(), animate: false);
    }

    public void ChangeData(RotateParam form, bool animate)
    {
        (DirTypes, CurrentRotateIndex) = (form.dirTypes, form.rotationIndex);
        Owner.Name = string.Join('_', DirTypes);
        Turn(rotateTween, CurrentRotateIndex, animate);
    }

    /// <summary>The form after so many quarter turns; a path without a shape keeps the one it has.</summary>
    public RotateParam GetElectricDirTypesBy(int turns) =>
        selectParam?.Forms.ElementAt(turns % (selectParam.rotateParam.Count + 1))
            ?? new() { dirTypes = DirTypes, rotationIndex = CurrentRotateIndex };

    public bool HasDirection(ElectricDirType opening) => DirTypes.Contains(opening);

    public void SetLight(bool on)
    {
        IsLight = on;
        selectRender?.Sprite = on ? selectLightSp : selectDarkSp;
    }

    /// <summary>
    /// A shape: its openings as drawn, its dark and lit pictures by style, and its turned forms in order.
    /// </summary>
    public sealed class LightParam
    {
        public List<ElectricDirType> dirTypes = [];
        public List<SpriteRenderer> styleSps = [];
        public List<Sprite> lightStyles = [];
        public List<RotateParam> rotateParam = [];

        public IEnumerable<RotateParam> Forms => rotateParam.Prepend(new() { dirTypes = dirTypes });

        public RotateParam? FormWith(List<ElectricDirType> openings) =>
            Forms.FirstOrDefault(form => form.dirTypes.ToHashSet().SetEquals(openings));
    }

    /// <summary>A shape's openings after a number of quarter turns.</summary>
    public sealed class RotateParam
    {
        public List<ElectricDirType> dirTypes = [];
        public int rotationIndex;
    }
}
