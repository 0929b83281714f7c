namespace Tarnhollow.Platform;

/// <summary>
/// A list of font files, tried in order for each character: <c>files: [a.ttf, b.otf]</c>. What none of them has is
/// taken from the system's fonts.
/// </summary>
public sealed class Font : Asset, ILoadable<Font>
{
    private const string DefaultPath = "fonts/body";

    private static readonly Font SystemOnly = new([]);

    private readonly string[] files;
    private readonly FontFace?[] faces;

    private Font(string[] files) => (this.files, faces) = (files, new FontFace?[files.Length]);

    /// <summary>The font of a text that names none.</summary>
    public static Font Default => Resources.Load<Font>(DefaultPath) ?? SystemOnly;

    /// <summary>Whether one of its own files has the character, so that it looks the same on every machine.</summary>
    public bool HasGlyph(int codePoint) => OwnFaceFor(codePoint) is not null;

    /// <summary>The visible characters of a text that its own files lack, each once.</summary>
    public string MissingFrom(string text) => string.Concat(text.EnumerateRunes()
        .Where(rune => !FontFace.IsInvisible(rune) && !HasGlyph(rune.Value))
        .Distinct());

    static Font? ILoadable<Font>.Load(string path)
    {
        if (!ContentFiles.Exists(path + ".yaml"))
            return null;

        var list = ContentValue.Open(path + ".yaml");
        list.AllowOnly("files");
        return new([.. list.Require("files").Items.Select(FindFile)]);
    }

    /// <summary>The face that draws a character; if nothing has it, one that leaves a gap in its place.</summary>
    internal FontFace? FaceFor(int codePoint) =>
        OwnFaceFor(codePoint) ?? FontFace.FromSystem(codePoint) ?? OwnFaceFor(' ');

    private static string FindFile(ContentValue name) =>
        ContentFiles.Beside(name.File, name.Text) is var file && ContentFiles.Exists(file)
            ? ContentFiles.FullPath(file)
            : throw name.Error($"unknown font file '{name.Text}'");

    private FontFace? OwnFaceFor(int codePoint)
    {
        for (int i = 0; i < files.Length; i++)
        {
            var face = faces[i] ??= FontFace.FromFile(files[i]);
            if (face.Has(codePoint))
                return face;
        }

        return null;
    }
}
