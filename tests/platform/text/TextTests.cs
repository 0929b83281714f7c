/*
 * Checks text layout from line breaking to the pixels drawn, for interface labels and for text in
 * the world. Most tests get a label from Show, change its text, fit or size, and read back the
 * processed text, the measures or the vertices. Every character laid out takes four vertices, so
 * colours and counts are compared in groups of four. The fit matters to the order of steps: a
 * growing label measures its own text, and that width then serves as the limit for the next step.
 */
namespace Tarnhollow.Tests;

public sealed class TextTests() : FreshRun(shippedContent: true)
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    // Each text is given room for a little more than its first line with the next character.
    [Theory]
    [InlineData("one two three", "one two thr", "one two\nthree")]
    [InlineData("a well-known fact", "a well-know", "a well-\nknown fact")]
    [InlineData("Ёж — почтальон, а ты — нет", "Ёж — почтальон, а ты ", "Ёж — почтальон, а\nты — нет")]
    [InlineData("Oh, quoi donc ?", "Oh, quoi donc ", "Oh, quoi\ndonc ?")]
    [InlineData("Il a dit « oui »", "Il a dit « o", "Il a dit\n« oui »")]
    [InlineData("今天有你的信", "今天有你", "今天有你\n的信")]
    [InlineData("今天有信。好", "今天有信", "今天有\n信。好")]
    [InlineData("他说道「好」", "他说道「", "他说道\n「好」")]
    [InlineData("まってちょっと", "まってちょ", "まって\nちょっと")]
    [InlineData("오늘 편지가 왔어요", "오늘 편지가 왔어", "오늘 편지가\n왔어요")]
    [InlineData("one [ff0000]two three[-]\nx", "one two thr", "one [ff0000]two\nthree[-]\nx")]
    public void LinesBreakWhereTheirScriptAllows(string text, string room, string expected)
    {
        // The growing label measures the room text first, and that width plus 1 becomes the limit
        // for the real text. In the case with 信。 four characters fit, but the stop may not open a
        // line, so 信 moves down with it. Markup takes no room.
        var label = Show(room, TextFit.Grow);
        label.MaxWidth = label.Width + 1;
        label.Text = text;
        Assert.Equal(expected, label.ProcessedText);

        // A typewriter feeds the broken text back, with a hidden tail, and nothing may move.
        var size = label.Size;
        // The inserted tag hides everything after the second character. The breaks are already in
        // the text, so layout must add none and keep the size.
        label.Text = expected.Insert(2, "[00]");
        Assert.Equal(label.Text, label.ProcessedText);
        Assert.True(Vector2.Distance(size, label.Size) < 1);
    }

    [Fact]
    public void TextShrinksBeforeItCutsAWordAndTellsWhenThatIsNotEnough()
    {
        var label = Show("Einstellungen", TextFit.Grow);
        // Taken while the label still grows, so this is the width of the whole word at full size.
        float width = label.Width;
        (label.Fit, label.Size) = (TextFit.Shrink, new(width, 200));
        Assert.Equal((1, 1, false), (label.ShrunkTo, label.LineCount, label.Overflows));

        label.Width = width * 0.71f;
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        Assert.Equal(0.7f, label.ShrunkTo, 0.01f);

        // Shrinking ends at 0.5. With no width left the word is cut to one character a line, and
        // the overflow is reported.
        label.Width = 0;
        Assert.Equal((0.5f, label.Text.Length, true), (label.ShrunkTo, label.LineCount, label.Overflows));

        (label.Text, label.Size) = ("a\nb\nc\nd\ne", new(400, 100));
        Assert.True(label.Overflows);

        // Five lines need 250 at full size, so 50 each; even at half size they take 125, more than
        // the 100 given before.
        label.Fit = TextFit.GrowHeight;
        Assert.Equal((new Vector2(400, 250), false), (label.Size, label.Overflows));
    }

    [Fact]
    public void MarkupTakesNoVerticesAndAlphaOutlastsColours()
    {
        var label = Show("a[ff0000]b[0000ff] [-]c[00]d[-][-]e[x]");
        // d is red with alpha 0. The two closing tags bring back white but not the alpha, so e and
        // the three characters of [x], which is no known tag and stays as text, are hidden too.
        Color[] hidden = [Red.WithAlpha(0), .. Enumerable.Repeat(Color.White.WithAlpha(0), 4)];
        Color[] expected = [Color.White, Red, Blue, Red, .. hidden];
        Assert.Equal(expected.SelectMany(color => Enumerable.Repeat(color, 4)), label.Vertices.Colors.ToArray());

        label.Markup = false;
        Assert.Equal(label.Text.Length * 4, label.Vertices.Count);
    }

    [Fact]
    public void CaretAndPointerAgreeOnEveryPlace()
    {
        var label = Show("office hours\n\n信 ", TextFit.Grow);
        // The end counts as a place, so the loop includes Length. The text has an empty line and a
        // trailing space, whose carets must be told apart.
        for (int i = 0; i <= label.Text.Length; i++)
            Assert.Equal(i, label.IndexAt(label.CaretAt(i).Center));
        // A point far up and to the right lands at the end of the first line, not of the text.
        Assert.Equal("office hours".Length, label.IndexAt(new(9999, 9999)));

        (label.Text, label.Fit, label.Align) = ("", TextFit.Shrink, Pivot.Left);
        Assert.Equal(new(label.Area.Min.X, 0), label.CaretAt(0).Center);
    }

    [Fact]
    public void ListenersMoveAndTintWhatIsDrawnWithoutAddingUpOrAllocating()
    {
        Screen.Resize(200, 200);
        Spawn("{ tag: MainCamera, Camera: { size: 100, background: '#000000' } }");
        var label = Show("I");
        (label.FontSize, label.Fit, label.Outline, label.OutlineColor) = (100, TextFit.Grow, 30, Blue);
        // The listener turns the letter by 90 degrees and moves it 50 to the right. Were it
        // applied to its own result on the next build, the letter would land elsewhere and miss
        // the pixels checked below.
        label.VerticesBuilt += vertices =>
        {
            vertices.Colors.Fill(Red);
            foreach (ref var corner in vertices.Positions)
                corner = new(50 - corner.Y, corner.X);
        };
        Animate();

        // The first run has warmed everything up, so the second must allocate nothing at all.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Animate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var shot = Screen.Capture();
        // The points lie on the turned stroke, beside it in the outline, which keeps its own
        // colour, and on the bare background.
        Assert.Equal((Red, Blue, Color.Black), (shot[165, 100], shot[150, 125], shot[70, 100]));

        void Animate()
        {
            for (int i = 0; i < 3; i++)
            {
                label.MarkChanged();
                Host.Step();
            }
        }
    }

    [Fact]
    public void WorldTextKeepsMovedVerticesUntilItIsRebuilt()
    {
        var text = Spawn("TextMesh: { text: ab, fontSize: 80 }").Require<TextMesh>();
        Assert.Equal(1, text.TextBounds.Height, 0.001f);

        var rest = text.Vertices.Positions[0];
        // Written straight into the built vertices: a plain frame leaves the change alone, and
        // Rebuild lays the text out afresh.
        text.Vertices.Positions[0] += Vector2.One;
        Host.Step();
        Assert.Equal(rest + Vector2.One, text.Vertices.Positions[0]);

        text.Rebuild();
        Assert.Equal(rest, text.Vertices.Positions[0]);
    }

    [Fact]
    public void AFontKnowsWhatItLacksAndAnyTypedTextCanBeLaidOut()
    {
        // Each missing character is listed once, a surrogate pair stays whole, and the line break
        // does not count as missing.
        Assert.Equal("ก🦔", Font.Default.MissingFrom("Aж信か한\nกก🦔"));

        // Holds a lone surrogate, a combining accent, right-to-left letters and a tab. Vertices go
        // by UTF-16 unit, so the hedgehog takes eight.
        var label = Show("ก🦔\ud800e\u0301 שלום\t");
        Assert.Equal(label.Text.Length * 4, label.Vertices.Count);
    }

    private static Label Show(string text, TextFit fit = TextFit.Shrink) =>
        new SceneObject("label").Add<Label>(label => (label.Text, label.Fit, label.FontSize) = (text, fit, 40));
}
