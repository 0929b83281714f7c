namespace Tarnhollow.Tests;

/// <summary>A label or text mesh that follows a row of the text table.</summary>
internal sealed class BoundText(SceneLabel binding)
{
    private const float SmallestSize = 30;
    private const float SmallestSmallPrint = 22;
    private const float ScreenWidth = 1920;

    private readonly Label? label = binding.UILabel;
    private readonly TextMesh? mesh = binding.MeshText;
    private readonly bool isTitle = (binding.UILabel?.Font ?? binding.MeshText?.Font)?.Name.Contains("title") == true;

    public string Id { get; } = binding.dialogId == DialogId.none ? binding.textId : $"{(int)binding.dialogId}";

    public string Place { get; } = binding.Owner.Path;

    /// <summary>The rows that a label's text wraps to; a mesh is judged by its size alone.</summary>
    public int Rows => label?.LineCount ?? 1;

    public void Show(Translation translation) => Show(translation, [Id]);

    /// <summary>Shows the texts one after the other, as a page made of several rows of the table.</summary>
    public void Show(Translation translation, IEnumerable<string> ids)
    {
        string text = new DialogMarkup(string.Concat(ids.Select(translation.TextOf))).Text;
        var font = isTitle ? translation.Title : translation.Body;
        if (label is not null)
            (label.Text, label.Font) = (text, font);
        else if (mesh is not null)
            (mesh.Text, mesh.Font) = (text, font);
    }

    /// <summary>What is wrong with the way that the text now shown fits, if anything.</summary>
    public string? FindFault() => (label, mesh) switch
    {
        (not null, _) => Judge(label.FontSize, label.ShrunkTo, label.Overflows || label.TextSize.X > ScreenWidth),
        (_, not null) => Judge(mesh.FontSize, mesh.ShrunkTo, mesh.Overflows || WidthOf(mesh) > ScreenWidth),
        _ => "has no label to be shown in",
    };

    private static float WidthOf(TextMesh mesh) =>
        mesh.TextBounds.Width * Sprite.PixelsPerUnit * mesh.Owner.LocalScale.X;

    // What is set no larger than the smallest ordinary size is small print, and may give way a little.
    private static string? Judge(float fontSize, float shrunkTo, bool overflows)
    {
        float size = MathF.Round(fontSize * shrunkTo);
        float floor = fontSize > SmallestSize ? SmallestSize : SmallestSmallPrint;
        if (overflows)
            return "overflows";

        return size < floor ? $"is {size} px, less than {floor}" : null;
    }
}
