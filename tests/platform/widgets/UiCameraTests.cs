/*
 * Checks which object UiCamera finds under a pointer and which messages it sends there, in what
 * order. The constructor builds an interface with a at the screen's centre and b 300 to the right,
 * both carrying a PointerEar. That component writes every message it gets to the static list
 * Heard. AssertHeard compares the whole list and empties it, so each check covers what happened
 * since the one before.
 */
namespace Tarnhollow.Tests;

public sealed class UiCameraTests : FreshRun
{
    /// <summary>
    /// Static because the ears are made from content and hold no reference to the test.
    /// </summary>
    private static readonly List<string> Heard = [];

    private readonly SceneObject root;

    public UiCameraTests() => root = Spawn("""
        layer: UI
        UiRoot: {}
        Camera: { layers: UI, depth: 1 }
        UiCamera: {}
        children:
          - { name: a, Widget: { pickable: true }, PointerEar: {} }
          - { name: b, position: [300, 0], Widget: { pickable: true }, PointerEar: {} }
        """);

    [Fact]
    public void ClicksHoverPressAndDouble()
    {
        Host.Click(At(0));
        // Mouse buttons have negative pointer ids, -1 for left and -2 for right, while fingers
        // count up from 0.
        AssertHeard("a hover True", "a press True -1", "a press False -1", "a click");
        Host.Click(At(2));
        // Two pixels away still counts as the same place. The double click follows the ordinary
        // click, and there is no second hover since the mouse never left a.
        AssertHeard("a press True -1", "a press False -1", "a click", "a double");
        Host.Click(At(300), Key.MouseRight);
        AssertHeard("a hover False", "b hover True", "b press True -2", "b press False -2", "b click");
    }

    [Fact]
    public void ADragDropsOnWhatLiesBeneathTheDraggedObject()
    {
        var dragged = root.Find("a")!;
        // Lifts a above b, so that once moved it covers b under the finger. The drop must look
        // past it.
        dragged.Require<Widget>().Depth = 1;
        Host.TouchDown(At(0));
        dragged.LocalPosition = new(300, 0);
        Host.TouchMove(At(300));
        Host.TouchUp();
        // The release comes after the drag's end and before the drop, and a drag makes no click.
        AssertHeard("a press True 0", "a start", "a drag 300", "a end", "a press False 0", "b drop a");
    }

    [Fact]
    public void FingersPressSeparately()
    {
        Host.Tap(At(0), At(300));
        AssertHeard("a press True 0", "b press True 1", "a press False 0", "a click", "b press False 1", "b click");
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("switch")]
    [InlineData("disable")]
    public void AnInterruptedPressIsReleasedWithoutAClick(string cause)
    {
        var camera = root.Require<UiCamera>();
        Host.TouchDown(At(0));
        if (cause == "focus")
            InputQueue.LoseFocus();
        (camera.UseTouch, camera.Enabled) = (cause != "switch", cause != "disable");
        // The press is let go because of the interruption; the TouchUp that follows may add
        // neither a second release nor a click.
        Host.Step();
        Host.TouchUp();
        AssertHeard("a press True 0", "a press False 0");
    }

    [Fact]
    public void AHoverSetByCodeLastsUntilTheMouseMoves()
    {
        Host.MoveMouse(At(0));
        UiCamera.HoveredObject = root.Find("b");
        // The mouse still rests on a, yet further frames must not take the hover back from b. One
        // pixel of movement does.
        Host.Step(3);
        AssertHeard("a hover True", "a hover False", "b hover True");
        Host.MoveMouse(At(1));
        AssertHeard("b hover False", "a hover True");
    }

    /// <summary>
    /// At 0 the interface's a covers the hotspot. At -500 the wall has a collider but no listener,
    /// so the floor is found. The clip spans 500 to 550 and row is centred on its edge: 540 hits
    /// it, 580 is cut off. At 700 the widget's panel is fully transparent.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(100, "hotspot")]
    [InlineData(-300, "piece")]
    [InlineData(-500, "floor")]
    [InlineData(540, "row")]
    [InlineData(580, "floor")]
    [InlineData(700, "floor")]
    public void TheInterfaceComesBeforeHotspotsAndTheFloorLast(float x, string expected)
    {
        Spawn("""
            children:
              - { position: [50, 0], Camera: {} }
              - { name: hotspot, position: [50, 0], PickArea: { size: 3, priority: 5 } }
              - { name: piece, position: [47, 0], BoxCollider: {}, PointerEar: {} }
              - { name: wall, position: [45, 0], BoxCollider: {} }
              - { name: floor, PickArea: { size: 1000, priority: -100 } }
            """);
        Spawn("""
            Panel: { clip: [500, -50, 50, 100] }
            children: [{ name: row, position: [550, 0], layer: GameLayer, Widget: { pickable: true } }]
            """, root);
        Spawn("{ position: [700, 0], Panel: { alpha: 0 }, Widget: { pickable: true } }", root);
        Assert.Equal(expected, UiCamera.Pick(At(x))?.Name);
    }

    private static Vector2 At(float x) => Screen.Size / 2 + new Vector2(x, 0);

    private static void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    public sealed class PointerEar : Component
    {
        public void OnHover(bool over) => Note($"hover {over}");
        public void OnPress(bool down) => Note($"press {down} {UiCamera.CurrentPointerId}");
        public void OnClick() => Note("click");
        public void OnDoubleClick() => Note("double");
        public void OnDragStart() => Note("start");
        public void OnDrag(Vector2 delta) => Note($"drag {delta.X}");
        public void OnDragEnd() => Note("end");
        public void OnDrop(SceneObject dropped) => Note($"drop {dropped.Name}");

        private void Note(string what) => Heard.Add($"{Owner.Name} {what}");
    }
}
