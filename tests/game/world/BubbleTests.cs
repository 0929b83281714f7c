/*
 * Opens speech bubbles and prompts in level 1 and checks clicks, placement and closing. Bubbles
 * are placed by screen position, converted through the camera that shows them, and a shared
 * counter records each finished line or clicked prompt. Tests act shortly after opening, while the
 * line is still being spoken.
 */
namespace Tarnhollow.Tests;

public sealed class BubbleTests : BootedGame
{
    private int finishes;

    public BubbleTests() : base(boot: false) => Boot("1");

    [Fact]
    public void ClicksCompleteALineThenPassItWhileThePauseButtonStillWorks()
    {
        Say(new(960, 540), DialogUI.Direction.LEFT_TOP);
        var voice = Find("balloon/voice").Require<SoundSource>();
        Assert.True(voice.IsPlaying);

        // The first click, well away from the bubble, only completes the text: the voice stops and
        // the sign for more appears, but nothing is finished until the next click.
        Host.Click(new(1850, 60));
        Assert.False(voice.IsPlaying);
        Find("balloon/body/more");
        Assert.Equal(0, finishes);

        Host.Click(new(60, 540));
        Assert.Equal(1, finishes);

        Say(new(960, 540), DialogUI.Direction.LEFT_TOP);
        // The pause button takes this click for itself, so a window gains the focus and the bubble
        // stays open.
        Click("top-left");
        Host.Wait(0.5f);
        Assert.True(FocusManager.IsFocusType(FocusManager.FocusType.window));
        Assert.True(DialogUI.instance!.IsOpened);
    }

    /// <summary>
    /// Both points lie at the edge of the screen with the bubble facing outwards, so it has to be
    /// moved back in.
    /// </summary>
    [Theory]
    [InlineData(-100, 1070, DialogUI.Direction.LEFT_TOP)]
    [InlineData(1915, 10, DialogUI.Direction.RIGHT_BOTTOM)]
    public void SpeechStaysOnScreenWithItsTailJoined(float x, float y, DialogUI.Direction direction)
    {
        Say(new(x, y), direction);
        var bubble = DialogUI.instance!;
        var (view, body) = (Camera.Showing(bubble.Owner)!.View, bubble.dialogSp.Bounds);
        Assert.True(view.Contains(body.Min) && view.Contains(body.Max));
        Assert.True(body.Overlaps(bubble.markSp.Bounds));
        // The tail must stay under or over the body even after the body has been shifted.
        Assert.InRange(bubble.markSp.Bounds.Center.X, body.Min.X, body.Max.X);
    }

    [Fact]
    public void APromptOutOfViewIsBroughtInAndTakesClicksUntilClosed()
    {
        var (control, asker) = (Find("control").Require<ObjectControl>(), Find("after-login"));
        control.ShowHintDialog(
            asker, new() { hintType = HintType.talk, openPos = new(0, 9), clickHandle = () => finishes++ });
        Host.Wait(0.5f);
        // The place is kept because the prompt is gone after closing; the second click there must
        // not raise the count.
        var place = PlaceOnScreen(Find("prompts").Children[^1].Find("click-area")!);
        Host.Click(place);
        control.CloseHintDialog(asker);
        Host.Click(place);
        Assert.Equal(1, finishes);
    }

    private void Say(Vector2 onScreen, DialogUI.Direction direction)
    {
        DialogUI.instance!.ShowDialog(this, new()
        {
            position = Camera.Showing(DialogUI.instance.Owner)!.ScreenToWorld(onScreen),
            direction = direction,
            dialogs = ["2001"],
            finishHandle = () => finishes++,
        });
        // Long enough for the bubble to appear, yet short enough that its line is not complete.
        Host.Wait(0.15f);
    }
}
