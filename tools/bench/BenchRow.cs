namespace Tarnhollow.Tools;

/// <summary>One line of the benchmark's table. Times are in milliseconds.</summary>
internal sealed record BenchRow(
    string Scene, bool IsBlurred, double Update, double Frame, double SlowFrame, double Floor, double Ratio, long Bytes)
{
    private const double MostRatio = 1.25;
    private const double MostBlurredRatio = 2;
    private const double MostUpdate = 0.5;
    private const long ByteLimit = 1024;

    public static string Heading =>
        $"{"scene",-32}{"update",9} {"frame",9}{"99%",9}{"floor",9}{"ratio",9} {"bytes",9} {"load",9}";

    public static string Legend => $"Times are in ms. A ! marks a missed target: update {MostUpdate} ms, "
        + $"ratio {MostRatio} ({MostBlurredRatio} with blur), under {ByteLimit} bytes a frame. "
        + "A scene that gives way to another is measured until then, and not blurred after; "
        + "one that a window of its own blurs is measured again once that stands, with blur.";

    /// <summary>Fewer frames than this of a scene that gives way to another say nothing of it.</summary>
    public const int FewestFrames = 20;

    public double? Load { get; init; }

    /// <summary>How many frames were measured.</summary>
    public int Frames { get; init; }

    /// <summary>The scene that came next, when this one did not last all the frames.</summary>
    public string? GaveWayTo { get; init; }

    public bool MeetsTargets => IsTooShort || (MeetsUpdate && MeetsRatio && MeetsBytes);

    private bool IsTooShort => Frames < FewestFrames;

    private bool MeetsUpdate => Update <= MostUpdate;
    private bool MeetsRatio => Ratio <= (IsBlurred ? MostBlurredRatio : MostRatio);
    private bool MeetsBytes => Bytes < ByteLimit;

    public override string ToString() => IsTooShort
        ? $"{Name,-32}gives way to {GaveWayTo} after {Frames} frames, too few to measure"
        : $"{Name,-32}{Update,9:0.000}{Mark(MeetsUpdate)}"
            + $"{Frame,9:0.00}{SlowFrame,9:0.00}{Floor,9:0.00}{Ratio,9:0.00}{Mark(MeetsRatio)}"
            + $"{Bytes,9}{Mark(MeetsBytes)}{Load,9:0}"
            + (GaveWayTo is { } next ? $"   {Frames} frames, then {next}" : "");

    private string Name => IsBlurred ? Scene + " with blur" : Scene;

    private static char Mark(bool met) => met ? ' ' : '!';
}
