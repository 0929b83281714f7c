/*
 * Drives touches and mouse moves into the world-space controls: drag and drop, a dial, click
 * areas, buttons and swipes. The constructor spawns the gesture components, a main camera and an
 * interface camera, and Place then adds one control on a collider two units wide. At converts
 * world coordinates to the screen coordinates the Host calls take. The private subclasses at the
 * end record what the controls report, since the results arrive through overridden callbacks.
 */
namespace Tarnhollow.Tests;

public sealed class PointerInputTests : FreshRun
{
    public PointerInputTests()
    {
        Spawn("""
            Gestures: {}
            ArboFinger: {}
            children:
              - { name: camera, tag: MainCamera, Camera: { layers: [Default, GameLayer] } }
              - { name: interface, layer: UI, UiRoot: {}, Camera: { layers: UI, depth: 10 }, UiCamera: {} }
            """);
        Host.Step();
    }

    [Fact]
    public void APieceKeepsItsGrabPointAndReportsTheSlotUnderItsAnchor()
    {
        var slot = Spawn("{ position: [4, 3], BoxCollider: { size: 1 } }");
        var piece = Place<Piece>(0);
        // The anchor sits 3 above the piece, so a piece dropped at (4, 0) reports the slot at (4,
        // 3), although the finger is well below it.
        piece.checkAnchor = new SceneObject("tip", piece.Owner) { LocalPosition = new(0, 3) };

        Host.TouchDown(At(-0.8f));
        // The grab point is taken at this first move and not at the press: the piece's centre is
        // 0.5 right of the finger, so moving to 3.5 brings it to 4. Counting from the press at
        // -0.8 would give 4.3.
        Host.TouchMove(At(-0.5f));
        Host.TouchMove(At(3.5f));
        Host.TouchUp();

        Assert.Equal(4, piece.Owner.Position.X, 0.01f);
        Assert.Equal([slot], piece.Drops);
    }

    [Fact]
    public void ASecondFingerDragsNothingEvenAfterTheFirstLetsGo()
    {
        var (first, second) = (Place<Piece>(-4), Place<Piece>(4));
        Grab(-4);
        Grab(4, finger: 1);
        Host.TouchUp();
        // The second finger is still down after the first drag has ended, and it must not take
        // over the drag now.
        Host.TouchMove(At(7), 1);
        Host.TouchUp(1);

        Assert.Single(first.Drops);
        Assert.Empty(second.Drops);
        Assert.Equal(4, second.Owner.Position.X);
    }

    /// <summary>
    /// Leaving the screen or losing focus still counts as a drop, while switching the piece off or
    /// hiding it ends the drag without a DragEnd call.
    /// </summary>
    [Theory]
    [InlineData("release outside", 1)]
    [InlineData("lose focus", 1)]
    [InlineData("switch off", 0)]
    [InlineData("hide", 0)]
    public void APieceCanBeDraggedAgainHoweverItsDragEnded(string ending, int drops)
    {
        var piece = Place<Piece>(0);
        // Without the offset the piece centres on the pointer, which is why the last drag ends at
        // -5 although it grips the piece 0.5 left of its centre.
        piece.useOffset = false;
        Host.MoveMouse(At(0));
        Host.Hold(Key.MouseLeft);
        Host.MoveMouse(At(2));
        switch (ending)
        {
            case "release outside":
                Host.MoveMouse(At(30));
                break;
            case "lose focus":
                InputQueue.LoseFocus();
                Host.Step();
                // The drop is reported on losing focus, before the button comes up; the later
                // release must not add a second one.
                Assert.Single(piece.Drops);
                break;
            case "switch off":
                piece.ControlEnable = false;
                break;
            case "hide":
                piece.Owner.SetActive(false);
                break;
        }

        Host.Release(Key.MouseLeft);
        Assert.Equal(drops, piece.Drops.Count);

        piece.ControlEnable = true;
        piece.Owner.SetActive(true);
        var grip = At(piece.Owner.Position.X - 0.5f);
        // Guards the second drag: a piece carried off the screen in the first one could not be
        // gripped again.
        Assert.InRange(grip.X, 0, Screen.Width);
        Host.Drag(grip, At(-5));
        Assert.Equal(-5, piece.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void ACopyIsDraggedInPlaceOfTheOriginalAndGoesAtTheDrop()
    {
        var piece = Place<Piece>(0);
        piece.cloneOnDrag = true;
        Grab(0);
        Assert.NotEqual(piece.Owner, piece.Moved);
        // The original keeps its collider while the copy is moving, and it stays where it was
        // after the drop.
        Assert.True(piece.Owner.Require<Collider>().Enabled);

        Host.TouchUp();
        Assert.True(piece.Moved!.IsDestroyed);
        Assert.Equal(Vector2.Zero, piece.Owner.Position);
    }

    [Fact]
    public void ADialGoesOnFromItsOwnAngleAndCountsTurns()
    {
        var dial = Place<Dial>(0);
        Host.TouchDown(At(0, 0.5f));
        Host.TouchMove(At(0, 2));
        Host.TouchMove(At(2, 0));
        // From straight up to the right is 90 degrees clockwise: 30 - 90 = -60, reported as 300
        // with one turn counted. Going back up adds 90, which gives 30 and takes the turn off
        // again.
        Assert.Equal((300, 1), (MathF.Round(dial.Angle), dial.Turns));

        Host.TouchMove(At(0, 2));
        Assert.Equal((30, 0), (MathF.Round(dial.Angle), dial.Turns));
    }

    [Fact]
    public void AClickAreaIgnoresTheOtherMouseButtons()
    {
        int clicks = 0;
        Place<ClickArea>(0).clickHandles.Add(() => clicks++);
        Host.Click(At(0), Key.MouseRight);
        Host.Click(At(0), Key.MouseMiddle);
        Host.Click(At(0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AWorldButtonIsReleasedOnlyByItsOwnFingerAndSleepsWithThePointers()
    {
        int clicks = 0;
        var button = Place<ArboButton>(0);
        button.On_ClickHandle += () => clicks++;
        Grab(0);
        // This finger goes down and up at x 5, outside the button's -1 to 1, so the button has to
        // stay down.
        Host.TouchDown(At(5), 1);
        Host.TouchUp(1);
        Assert.True(button.IsTapDown);
        Host.TouchUp();
        Assert.False(button.IsTapDown);

        Host.Tap(At(0));
        UiCamera.Main!.UseMouse = UiCamera.Main.UseTouch = false;
        Host.Tap(At(0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASwipeAreaTakesOnlySwipesThatStartOnIt()
    {
        var area = Place<Swipes>(0);
        // Starts at x 5, outside the area, and ends on it; the starting point decides, so nothing
        // is recorded.
        Host.Swipe(At(5), At(0));
        Host.Swipe(At(0), At(0, -4));
        Assert.Equal([ArboDirection.down], area.Seen);
    }

    private static Vector2 At(float x, float y = 0) => ArboTool.WorldToScreenPos(new(x, y));

    private T Place<T>(float x) where T : Component, new()
    {
        var placed = Spawn($"{{ position: [{x}, 0], BoxCollider: {{ size: 2 }} }}").Add<T>();
        // Gives the new component a frame before any input reaches it.
        Host.Step();
        return placed;
    }

    /// <summary>
    /// Presses and then moves half a unit, because a press alone does not fix the grab point.
    /// </summary>
    private void Grab(float x, int finger = 0)
    {
        Host.TouchDown(At(x), finger);
        Host.TouchMove(At(x + 0.5f), finger);
    }

    private sealed class Piece : ArboDragAndDrop
    {
        public List<SceneObject?> Drops { get; } = [];
        public SceneObject? Moved => mTransform;

        protected override void DragEnd(SceneObject moved, SceneObject? target) => Drops.Add(target);
    }

    private sealed class Dial : ArboDragAround
    {
        public float Angle { get; private set; }
        public int Turns { get; private set; }
        public override float CurrentAngle => 30;

        protected override void OnDragAngleMoveHandle(float angle, int count) => (Angle, Turns) = (angle, count);
    }

    private sealed class Swipes : ArboSwipeArea
    {
        public List<ArboDirection> Seen { get; } = [];

        protected override void OnSwipeHandle(Vector2 startPos, ArboDirection direction) => Seen.Add(direction);
    }
}
