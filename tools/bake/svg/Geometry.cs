/*
 * Turns the transforms and shapes of SVG elements into Skia matrices, paths and plain points.
 * PathOf writes each kind of shape as path data and has Skia parse it, so that Flatten needs to
 * know only one form when it cuts outlines into corners. Both stay in the shape's own coordinates;
 * a caller maps the points with ToPicture before FromOrigin measures them. Input that cannot be
 * read throws an error that names the element's place.
 */
using System.Text.RegularExpressions;

namespace Tarnhollow.Bake;

/// <summary>The transforms and outlines of SVG elements, as numbers.</summary>
internal static partial class Geometry
{
    private const float CurveStep = 24;

    /// <summary>
    /// PathOf must have a case for each kind listed here, since it throws on those it does not
    /// know.
    /// </summary>
    public static bool IsShape(XElement element) =>
        element.Kind is "path" or "rect" or "circle" or "ellipse" or "polygon" or "polyline" or "line";

    /// <summary>From an element's own coordinates to the picture's.</summary>
    public static SKMatrix ToPicture(XElement element) =>
        element.Parent is { } parent ? ToPicture(parent).PreConcat(Transform(element)) : Transform(element);

    /// <summary>
    /// Steps are joined left to right with PreConcat, so the rightmost one reaches a point first:
    /// "translate(10 0) scale(2)" takes (1, 0) to (12, 0). Without the attribute the result is the
    /// identity.
    /// </summary>
    public static SKMatrix Transform(XElement element)
    {
        string text = element.Text("transform") ?? "";
        // Matches alone would skip over stray text, so what is left after removing the steps must
        // be only separators: "scale(2) rotate 30" fails here.
        if (!StepPattern().Replace(text, "").AsSpan().Trim(" ,").IsEmpty)
            throw element.Error($"'{text}' is not a transform");
        return StepPattern().Matches(text)
            .Aggregate(SKMatrix.Identity, (sum, step) => sum.PreConcat(Step(element, step)));
    }

    /// <summary>
    /// The caller owns the path and has to dispose it.
    /// </summary>
    public static SKPath ParsePath(XElement owner, string data) =>
        SKPath.ParseSvgPathData(data) ?? throw owner.Error($"'{data}' is not a path");

    /// <summary>A shape in its own coordinates. The corners of a rectangle stay square.</summary>
    public static SKPath PathOf(XElement shape) => ParsePath(shape, shape.Kind switch
    {
        "path" => shape.Text("d") ?? "",
        "rect" => $"M{shape.Number("x")} {shape.Number("y")}"
            + $"h{shape.Number("width")}v{shape.Number("height")}h{-shape.Number("width")}Z",
        "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
        "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
        "polygon" => $"M{shape.Text("points")}Z",
        "polyline" => $"M{shape.Text("points")}",
        "line" => $"M{shape.Number("x1")} {shape.Number("y1")}L{shape.Number("x2")} {shape.Number("y2")}",
        _ => throw shape.Error($"<{shape.Kind}> is not a shape"),
    });

    /// <summary>The corners of each run of a path, with its curves cut into short lines.</summary>
    public static List<List<SKPoint>> Flatten(SKPath path)
    {
        List<List<SKPoint>> runs = [];
        // The iterator refills this one buffer at each step. Curve reads it lazily, so its points
        // must be used up, as AddRange does, before the next step.
        var points = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            // A Move must come first, because the other verbs extend the latest run. Close adds
            // nothing, so a run does not show whether it was closed.
            if (verb == SKPathVerb.Move)
                runs.Add([points[0]]);
            else if (verb == SKPathVerb.Line)
                runs[^1].Add(points[1]);
            else if (verb == SKPathVerb.Cubic)
                runs[^1].AddRange(Curve(points, weight: 1));
            else if (verb != SKPathVerb.Close)
                runs[^1].AddRange(Curve(points[..3], verb == SKPathVerb.Conic ? steps.ConicWeight() : 1));
        }

        return runs;
    }

    /// <summary>Points of the picture as the index has them: x, y, x, y from the origin, with y up.</summary>
    public static float[] FromOrigin(IEnumerable<SKPoint> points, SKPoint origin) =>
        [.. points.SelectMany(point =>
            new[] { MathF.Round(point.X - origin.X, 2), MathF.Round(origin.Y - point.Y, 2) })];

    /// <summary>
    /// Yields the end of the curve but not its start, which the run already holds.
    /// </summary>
    private static IEnumerable<SKPoint> Curve(SKPoint[] controls, float weight)
    {
        float length = controls.Zip(controls.Skip(1), SKPoint.Distance).Sum();
        // One line for each 24 units of the control polygon, within limits: a length of 100 gives
        // 4 lines, 10 gives 3 and 600 gives 16.
        int count = Math.Clamp((int)(length / CurveStep), 3, 16);
        for (int i = 1; i <= count; i++)
        {
            // The third component carries the weight through the blending, and dividing by it at
            // the end gives the point. Controls (100, 0), (100, 100), (0, 100) with weight 0.7071
            // give (70.7, 70.7) halfway, which lies on the circle of radius 100.
            var blend = controls
                .Select((point, index) => new Vector3(point.X, point.Y, 1) * (index == 1 ? weight : 1)).ToArray();
            while (blend.Length > 1)
                blend = [.. blend.Zip(blend.Skip(1), (from, to) => Vector3.Lerp(from, to, (float)i / count))];
            yield return new(blend[0].X / blend[0].Z, blend[0].Y / blend[0].Z);
        }
    }

    /// <summary>
    /// Two half arcs, because an arc that ends where it starts draws nothing. With cx 50 and rx 10
    /// it runs from 60 to 40 and back.
    /// </summary>
    private static string Oval(XElement shape, float rx, float ry) =>
        $"M{shape.Number("cx") + rx} {shape.Number("cy")}a{rx} {ry} 0 0 1 {-2 * rx} 0a{rx} {ry} 0 0 1 {2 * rx} 0Z";

    /// <summary>
    /// A known name with the wrong count of numbers falls through to the error. SVG lists a matrix
    /// by columns and SKMatrix takes rows, hence the order a, c, e, b, d, f.
    /// </summary>
    private static SKMatrix Step(XElement element, Match step) =>
        (step.Groups[1].Value, element.ParseNumbers(step.Groups[2].Value)) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
            ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
            ("skewX", [var angle]) => SKMatrix.CreateSkew(float.TanPi(angle / 180), 0),
            ("skewY", [var angle]) => SKMatrix.CreateSkew(0, float.TanPi(angle / 180)),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, c, e, b, d, f, 0, 0, 1),
            _ => throw element.Error($"'{step.Value}' is not a transform"),
        };

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex StepPattern();
}
