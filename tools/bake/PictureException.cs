namespace Tarnhollow.Bake;

/// <summary>A fault in a picture, worded so that the build shows it as an error at that file and line.</summary>
internal sealed class PictureException(string file, int line, string problem)
    : Exception($"{file}({line}): error: {problem}");
