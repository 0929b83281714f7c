namespace Tarnhollow.Platform;

/// <summary>A packaged table or text, from a <c>.csv</c> or <c>.txt</c> file.</summary>
public sealed class TextAsset(string text) : Asset, ILoadable<TextAsset>
{
    public string Text { get; } = text;

    static TextAsset? ILoadable<TextAsset>.Load(string path) =>
        Array.Find([path + ".csv", path + ".txt"], ContentFiles.Exists) is { } file
            ? new(File.ReadAllText(ContentFiles.FullPath(file)))
            : null;
}
