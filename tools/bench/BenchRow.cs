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
        + $"ratio {MostRatio} ({MostBlurredRatio} with blur), under {ByteLimit} bytes a frame.";

    public double? Load { get; init; }

    public bool MeetsTargets => MeetsUpdate && MeetsRatio && MeetsBytes;

    private bool MeetsUpdate => Update <= MostUpdate;
    private bool MeetsRatio => Ratio <= (IsBlurred ? MostBlurredRatio : MostRatio);
    private bool MeetsBytes => Bytes < ByteLimit;

    public override string ToString() =>
        $"{(IsBlurred ? Scene + " with blur" : Scene),-32}{Update,9:0.000}{Mark(MeetsUpdate)}"
        + $"{Frame,9:0.00}{SlowFrame,9:0.00}{Floor,9:0.00}{Ratio,9:0.00}{Mark(MeetsRatio)}"
        + $"{Bytes,9}{Mark(MeetsBytes)}{Load,9:0}";

    private static char Mark(bool met) => met ? ' ' : '!';
}
