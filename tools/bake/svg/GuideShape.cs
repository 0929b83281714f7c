/*
 * Reads a shape, or all the shapes within a group, into outlines in the picture's coordinates,
 * which Baked then measures from an origin.
 */
namespace Tarnhollow.Bake;

/// <summary>A named shape that is measured and never drawn, in the picture's coordinates.</summary>
internal sealed record GuideShape(string Name, SKPoint[][] Outlines, bool IsRoute)
{
    private const float SamePoint = 0.01f;

    public static GuideShape Read(string name, XElement element)
    {
        // Groups add no outline of their own, but their transforms still count through ToPicture.
        SKPoint[][] outlines =
            [.. element.DescendantsAndSelf().Where(inner => inner.Kind != "g").SelectMany(OutlinesOf)];
        return outlines.Length > 0
            ? new(name, outlines, IsOpen(element))
            : throw element.Error($"the guide '{name}' is empty");
    }

    public BakedGuide Baked(SKPoint origin) =>
        new(Name, Array.ConvertAll(Outlines, outline => Geometry.FromOrigin(outline, origin)));

    private static bool IsOpen(XElement shape) => shape.Kind is "polyline" or "line";

    private static IEnumerable<SKPoint[]> OutlinesOf(XElement shape)
    {
        using var path = Geometry.PathOf(shape);
        foreach (var run in Geometry.Flatten(path))
        {
            // An oval's path comes back to its start, which would list that corner twice. Open
            // lines keep both ends even where they meet.
            if (!IsOpen(shape) && run.Count > 1 && SKPoint.Distance(run[0], run[^1]) < SamePoint)
                run.RemoveAt(run.Count - 1);
            yield return Geometry.ToPicture(shape).MapPoints([.. run]);
        }
    }
}
