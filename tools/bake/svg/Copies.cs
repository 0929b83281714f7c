/*
 * Works out where copies go, and leaves it to the caller to fill them. Make takes its spots from
 * Along, Strewn or Grid, thins them by 'keep', and has Place turn each one into a group with a
 * transform and colours. Chance comes from one Random, so the order of the draws is part of the
 * result: a draw added, dropped or moved changes the copies after it. Make is lazy, and its errors
 * appear only when the result is enumerated.
 */
namespace Tarnhollow.Bake;

/// <summary>
/// Lays out the copies of one <c>repeat</c> or <c>scatter</c> element; docs/pictures.md has the attributes.
/// </summary>
internal sealed class Copies(XElement element, int salt, Func<XElement, string, XElement> find)
{
    /// <summary>
    /// Expander strips these from the group round the copies, so an attribute that is read here but
    /// not listed would end up in the finished document.
    /// </summary>
    public static readonly string[] Attributes =
    [
        "count", "at", "step", "rows", "row-step", "stagger", "ring", "along", "follow", "in", "gap", "grow",
        "jitter", "size", "stretch", "turn", "flip", "fade", "colors", "keep", "pick", "seed",
    ];

    private const int MostCopies = 20_000;
    private const int TriesForAPlace = 60;

    private readonly bool isScatter = element.Kind == "scatter";
    /// <summary>
    /// Without a 'seed', the texts that say where the copies go stand in for it, so changing
    /// 'count' leaves the seed alone. The salt lets the same element differ between the copies of
    /// an outer repeat.
    /// </summary>
    private readonly Random random = new(salt ^ Hash.Seed(
        element.Text("seed") is { } seed ? [seed]
            : [element.Text("in") ?? "", element.Text("at") ?? "", element.Text("along") ?? ""]));

    /// <summary>
    /// For each copy: an empty group that stands in its place, its salt, and the children that go into it.
    /// </summary>
    public IEnumerable<(XElement Group, int Salt, XElement[] Children)> Make(XElement[] children)
    {
        int count = (int)element.Number("count");
        int rows = (int)element.Number("rows", 1);
        // The product is taken as a long because two large ints could overflow and slip under the
        // limit; 200 by 100 is just allowed.
        if (count < 1 || rows < 1 || (long)count * rows > MostCopies || children.Length == 0)
            throw element.Error($"<{element.Kind}> needs something to copy and a count from 1 to {MostCopies}");

        // 'along' wins for both kinds of element, and 'rows' lays out spots only in Grid.
        var spots = element.Text("along") is not null ? Along(count) : isScatter ? Strewn(count) : Grid(count, rows);
        // NextSingle stays below 1, so a 'keep' of 1 keeps all spots and 0 keeps none. The draw is
        // made either way.
        foreach (var spot in spots.Where(_ => random.NextSingle() < element.Number("keep", 1)))
            yield return (
                Place(spot), random.Next(), element.Flag("pick") ? [Choose(children, spot)] : children);
    }

    private IEnumerable<Spot> Grid(int count, int rows)
    {
        var start = element.Point("at") ?? default;
        var step = element.Point("step") ?? default;
        var rowStep = element.Point("row-step") ?? default;
        float ring = element.Number("ring");
        // A full ring leaves out its end, which would cover the first copy: 4 copies at 360 stand
        // at 0, 90, 180 and 270. An arc of 90 includes it: 0, 30, 60 and 90.
        float angle = MathF.Abs(ring) >= 360 ? ring / count : ring / Math.Max(count - 1, 1);
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < count; i++)
            {
                float x = start.X + i * step.X + row * rowStep.X + row % 2 * element.Number("stagger");
                float y = start.Y + i * step.Y + row * rowStep.Y;
                // With several rows, Progress runs down the rows instead of along one. Adding row
                // to the index shifts the choices by one each row, so two colours make a
                // chessboard.
                yield return new(new(x, y), i * angle, rows > 1 ? Share(row, rows) : Share(i, count), i + row);
            }
        }
    }

    private IEnumerable<Spot> Along(int count)
    {
        using var path = PathIn("along");
        using var measure = new SKPathMeasure(path);
        for (int i = 0; i < count; i++)
        {
            // A closed path ends where it starts, so 4 copies stand at 0, 0.25, 0.5 and 0.75; on
            // an open one the last stands at the very end.
            float share = isScatter ? random.NextSingle() : measure.IsClosed ? (float)i / count : Share(i, count);
            measure.GetPositionAndTangent(share * measure.Length, out var point, out var heading);
            float angle = element.Flag("follow") ? float.Atan2Pi(heading.Y, heading.X) * 180 : 0;
            yield return new(point, angle, share, i);
        }
    }

    /// <summary>From the top down, so that nearer things cover farther ones.</summary>
    private IEnumerable<Spot> Strewn(int count)
    {
        using var area = PathIn("in");
        var box = area.TightBounds;
        float gap = element.Number("gap");
        List<SKPoint> points = [];
        // The tries are shared by all the points, so a wide gap or a narrow area gives fewer
        // copies than asked for, without an error.
        for (int tries = count * TriesForAPlace; tries > 0 && points.Count < count; tries--)
        {
            var point = new SKPoint(Between(box.Left, box.Right), Between(box.Top, box.Bottom));
            if (area.Contains(point.X, point.Y)
                && (gap == 0 || points.TrueForAll(other => SKPoint.Distance(other, point) >= gap)))
                points.Add(point);
        }

        // Only the sorting is put off until later; the points are drawn and area is no longer
        // needed when it is disposed here.
        return points.OrderBy(point => point.Y)
            .Select(point => new Spot(point, 0, (point.Y - box.Top) / box.Height, 0));
    }

    private SKPath PathIn(string name)
    {
        string text = element.Text(name) ?? throw element.Error("<scatter> needs 'in' or 'along'");
        if (text.StartsWith('#'))
            return Geometry.PathOf(find(element, text));
        // Path data starts with a letter; a box is written out as a closed rectangle.
        return Geometry.ParsePath(element, char.IsLetter(text[0]) || element.Box(name) is not { } box
            ? text
            : $"M{box.Left} {box.Top}H{box.Right}V{box.Bottom}H{box.Left}Z");
    }

    private XElement Place(Spot spot)
    {
        float[] jitter = element.Numbers("jitter", 1, 2) ?? [0];
        float[] grow = element.Numbers("grow", 2) ?? [1, 1];
        var point = spot.Point + new SKPoint(Between(-jitter[0], jitter[0]), Between(-jitter[^1], jitter[^1]));
        float size = Vary("size", 1) * float.Lerp(grow[0], grow[1], spot.Progress);
        // The coin is tossed before 'flip' is looked at, so turning 'flip' on does not disturb
        // later draws.
        float width = size * Vary("stretch", 1) * (random.Next(2) == 0 && element.Flag("flip") ? -1 : 1);
        float angle = spot.Angle + Vary("turn", 0);

        var group = element.Derive("g");
        group.SetAttributeValue(
            "transform",
            $"translate({point.X:0.##} {point.Y:0.##}) rotate({angle:0.##}) scale({width:0.###} {size:0.###})");
        if (Vary("fade", 1) is < 1 and var opacity)
        {
            // Fill and stroke fade separately, so overlapping parts of one copy show through each
            // other, unlike with a group's 'opacity'.
            group.SetAttributeValue("fill-opacity", $"{opacity:0.###}");
            group.SetAttributeValue("stroke-opacity", $"{opacity:0.###}");
        }

        if (element.Text("colors")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, ..] colors)
        {
            string color = Choose(colors, spot);
            // Setting both reaches children that inherit their fill and those that ask for
            // currentColor.
            group.SetAttributeValue("fill", color);
            group.SetAttributeValue("color", color);
        }

        return group;
    }

    // A tidy repeat takes its choices in turn; anything irregular takes them by chance.
    private T Choose<T>(T[] choices, Spot spot) =>
        choices[isScatter || element.Text("jitter") is not null
            ? random.Next(choices.Length) : spot.Index % choices.Length];

    /// <summary>
    /// A single number is used as it is and costs no draw; a pair costs one, even if its halves are
    /// equal.
    /// </summary>
    private float Vary(string name, float fallback) =>
        (element.Numbers(name, 1, 2) ?? [fallback]) is var range && range.Length == 2
            ? Between(range[0], range[1]) : range[0];

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>
    /// Runs from 0 to 1 with both ends included: 5 items give steps of 0.25, and a lone item gives
    /// 0.
    /// </summary>
    private static float Share(int index, int count) => (float)index / Math.Max(count - 1, 1);

    private readonly record struct Spot(SKPoint Point, float Angle, float Progress, int Index);
}
