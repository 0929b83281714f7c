namespace Tarnhollow.UI;

/// <summary>
/// Sets a label in columns: its object is turned by -90 degrees, and this turns each character upright again.
/// </summary>
public class VirticalText : BaseObject
{
    // Dashes, the long-vowel mark and brackets run along a column just as they run along a row.
    private const string AlongTheLine = "…0123456789ー—―～〜「」『』（）《》〈〉【】";

    // These sit at the bottom left of their square in a row, and belong at its top right in a column.
    private const string Stops = "、。，";
    private const float StopShift = 0.55f;

    /// <summary>Degrees by which each character is turned about its centre.</summary>
    public float angle;

    private Label? UILabel => field ??= ArboTool.FindOwn<Label>(this);

    /// <summary>Whether a character keeps the orientation of its line.</summary>
    public static bool FilterTheWord(char character) => AlongTheLine.Contains(character);

    public void ChangText(string text) => UILabel?.Text = text;

    protected override void OnActivate()
    {
        base.OnActivate();
        if (UILabel is not { } label)
            return;

        label.VerticesBuilt += OnPostFillHandle;
        label.MarkChanged();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (UILabel is not { } label)
            return;

        label.VerticesBuilt -= OnPostFillHandle;
        label.MarkChanged();
    }

    private static void FontMove(Span<Vector2> corners, Vector2 shift)
    {
        foreach (ref var corner in corners)
            corner += shift;
    }

    private void OnPostFillHandle(TextVertices vertices)
    {
        if (UILabel is not { } label)
            return;

        var text = label.ShownText;
        bool areStopsCentred = UserData.CurrentLanguage == LanguageId.ChineseTraditional;
        for (int i = 0; i < text.Length; i++)
        {
            if (FilterTheWord(text[i]))
                continue;

            var corners = vertices.Positions.Slice(i * TextVertices.PerCharacter, TextVertices.PerCharacter);
            FontRotation(corners);
            if (Stops.Contains(text[i]) && !areStopsCentred)
                FontMove(corners, (corners[2] - corners[0]) * StopShift);
        }
    }

    private void FontRotation(Span<Vector2> corners)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle), (corners[0] + corners[2]) / 2);
        foreach (ref var corner in corners)
            corner = Vector2.Transform(corner, turn);
    }
}
