/*
 * Tests the text effects by reading what the label would draw: its vertex colours tell which
 * characters are visible or tinted, and its vertex positions where they stand. Type builds a new
 * bubble, stores its label in the field the helpers read and starts the writer, so Visible and
 * Characters speak of the latest bubble only.
 */
namespace Tarnhollow.Tests;

public class TypewriterTests() : FreshRun(shippedContent: true)
{
    private Label label = null!;
    private int finishes;

    /// <summary>
    /// Ten characters take nine gaps of 0.05 seconds, 0.45 in all, and colour codes cost nothing.
    /// The {&gt;&gt;2} tag adds its two seconds and one gap more, which gives 2.5; with a number
    /// that cannot be read, only the gap is added.
    /// </summary>
    [Theory]
    [InlineData("0123456789", 0.45)]
    [InlineData("01234[b5432e]56[-]789", 0.45)]
    [InlineData("01234{>>2}56789", 2.5)]
    [InlineData("01234{<<2}56789", 0.25)]
    [InlineData("01234{>>soon}56789", 0.5)]
    public void TypesInRealTimeAndKeepsItsSize(string text, double seconds)
    {
        Clock.Scale = 0;
        var writer = Type(text);
        // Taken while one character is visible: the bubble must have its full size from the start.
        var size = label.TextSize;
        Assert.Equal("0", Visible());

        double began = Clock.RealTime;
        Assert.True(Host.WaitUntil(() => !writer.IsActive), "The text never finished.");
        Assert.InRange(Clock.RealTime - began, seconds - 0.02, seconds + 0.02);
        Assert.Equal(("0123456789", size, 1), (Visible(), label.TextSize, finishes));
    }

    /// <summary>
    /// Tags vanish from the shown text, except in the third case, where the unfinished {&gt; leaves
    /// the whole text as written and untinted.
    /// </summary>
    [Theory]
    [InlineData("a{>>1} {~}bc{/~} d", "a bc d", "bc")]
    [InlineData("[3f8488]a[-] {#}b{>>1}c{/#} {@}d{/@}", "a bc d", "bcd")]
    [InlineData("{~}a b{/~} {>", "{~}a b{/~} {>", "")]
    [InlineData("没事就{@}让你波浪线让你波浪线{/@}，好", "没事就让你波浪线让你波浪线，好", "让你波浪线让你波浪线")]
    [InlineData("それは{~}ターンホロウのてがみ{/~}だ", "それはターンホロウのてがみだ", "ターンホロウのてがみ")]
    public void EffectsLandOnTheirWordsEvenAcrossLines(string text, string shown, string tinted)
    {
        var writer = Type(text);
        writer.Finish();
        // A second call must not report the end again, so finishes stays 1.
        writer.Finish();
        Assert.Equal((shown, tinted, 1), (Visible(), Characters(color => color == writer.waveColor), finishes));
    }

    [Fact]
    public void EffectsLookTheSameAtAnyDisplayRate()
    {
        // Plays one second in framesPerSecond equal steps and returns the vertex positions, so 30
        // and 144 steps can be compared point by point.
        Vector2[] After(int framesPerSecond)
        {
            Type("{!}ab{/!}{~}cd{/~}{@}ef{/@}{#}gh{/#}");
            var mesh = Spawn("{ TextMesh: { text: abc }, SwingTextEffect: { isEnable: true } }");
            mesh.Require<SwingTextEffect>().Enabled = true;
            for (int i = 0; i < framesPerSecond; i++)
                Engine.Step(1f / framesPerSecond);
            return [.. label.Vertices.Positions, .. mesh.Require<TextMesh>().Vertices.Positions];
        }

        Assert.All(After(30).Zip(After(144)), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.001f));
    }

    [Fact]
    public void ColumnsTurnCharactersButNotDigitsWhateverBlanksComeFirst()
    {
        var column = Spawn("{ Label: {}, VirticalText: { angle: 90 } }");
        column.Require<VirticalText>().ChangText("1 …\n[b5432e]湖[-]2谷");
        Host.Step();
        var corners = column.Require<Label>().Vertices.Positions.ToArray().Chunk(TextVertices.PerCharacter).ToArray();
        // Without the colour codes the characters are 1, blank, …, line break, 湖, 2, 谷. These
        // indices leave out the blank and the break; only 湖 and 谷, at 4 and 6, may be turned.
        int[] inked = [0, 2, 4, 5, 6];
        Assert.Equal([4, 6], inked.Where(i => corners[i][1].X < corners[i][0].X - 1));
    }

    private SmartUILabel Type(string text)
    {
        var bubble = Spawn("{ Label: { fit: Grow, maxWidth: 240 }, SmartUILabel: {} }");
        var writer = bubble.Require<SmartUILabel>();
        writer.onFinished.Add(() => finishes++);
        label = bubble.Require<Label>();
        label.Text = text;
        writer.Replay();
        return writer;
    }

    private string Visible() => Characters(color => color.A > 0);

    /// <summary>
    /// The colour of a character's first vertex stands for the whole character, which relies on the
    /// vertices following the order of ShownText.
    /// </summary>
    private string Characters(Func<Color, bool> isWanted) => string.Concat(
        label.ShownText.ToArray().Where((_, i) => isWanted(label.Vertices.Colors[i * TextVertices.PerCharacter])));
}
