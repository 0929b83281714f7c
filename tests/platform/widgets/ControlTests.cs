/*
 * Drives the interface controls with simulated mouse, wheel and keyboard input, and reads back
 * their state. Show builds an interface around the given controls with a camera that handles
 * input, and At turns an offset from the screen's centre into a screen point. One pixel is one
 * interface unit here, so distances dragged compare directly with widget sizes. Listeners add to
 * local counters or lists, which are checked after the input has been played.
 */
namespace Tarnhollow.Tests;

public sealed class ControlTests : FreshRun
{
    [Fact]
    public void AButtonShowsItsStateAndTakesOnlyLeftClicksWhileInteractable()
    {
        var ui = Show("{ Image: { solid: true }, Button: { hoverTint: '#ff0000' } }");
        var (button, image) = (ui.GetBelow<Button>()!, ui.GetBelow<Image>()!);
        int clicks = 0;
        button.onClick.Add(() => clicks++);

        Host.Click(At(0, 0));
        Host.Click(At(0, 0), Key.MouseRight);
        // The right click is not counted, and the tint shows because the mouse still rests on the
        // button.
        Assert.Equal((1, new Color(1, 0, 0)), (clicks, image.Color));

        // Released off the button, the press makes no click, and the hover tint goes.
        Host.Drag(At(0, 0), At(300, 0));
        Assert.Equal((1, Color.White), (clicks, image.Color));

        button.Interactable = false;
        Host.Click(At(0, 0));
        Assert.Equal((1, ButtonLook.Disabled), (clicks, button.Look));
    }

    [Fact]
    public void AGroupOfTogglesAnnouncesItsFirstChoiceAndKeepsOneOn()
    {
        var toggles = Show(
            "{ name: a, Widget: {}, Toggle: { group: 1, value: true } }",
            "{ name: b, position: [200, 0], Widget: {}, Toggle: { group: 1 } }").GetAllBelow<Toggle>();
        List<string> heard = [];
        // Added before the first frame, so the listeners also hear the starting values. While a
        // listener runs, the static Toggle.Current tells which toggle changed.
        foreach (var toggle in toggles)
            toggle.onChange.Add(() => heard.Add($"{Toggle.Current!.Owner.Name} {Toggle.Current.Value}"));

        Host.Click(At(200, 0));
        Host.Click(At(200, 0));
        // The first two come from the start, the others from the first click. The second click
        // hits the toggle that is on, which stays on and tells nothing.
        Assert.Equal(["a True", "b False", "a False", "b True"], heard);
    }

    [Fact]
    public void ASliderFollowsADragPastItsEndAndFinishesOnce()
    {
        var ui = Show("{ Widget: { size: [400, 40] }, Slider: { thumb: knob }, children: [{ name: knob }] }");
        var slider = ui.GetBelow<Slider>()!;
        int finishes = 0;
        slider.onDragFinished.Add(() => finishes++);

        Host.Click(At(-100, 0));
        // The slider spans -200 to 200, so -100 gives (-100 + 200) / 400 = 0.25.
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Host.Drag(At(-100, 0), At(500, 90));
        // The drag leaves the slider on both axes, yet the value follows and stops at 1. The click
        // before counts as one finish and the drag as the other.
        Assert.Equal((1f, 2), (slider.Value, finishes));
        Assert.Equal(200, slider.thumb!.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// The hidden b takes no cell, so d is the third item. In the plain table a spans 0 to 100, c
    /// 110 to 160 and d 170 to 190, which puts d's centre at 180. With two a line and the pivot at
    /// the bottom right, the table is 160 by 130; d starts its second row at (10, -120), which
    /// shifts by (-160, 130) to (-150, 10).
    /// </summary>
    [Theory]
    [InlineData("Grid: { cellWidth: 50, cellHeight: 30, maxPerLine: 2 }", 0, -30)]
    [InlineData("Grid: { cellWidth: 50, maxPerLine: 2, vertical: true }", 50, 0)]
    [InlineData("Grid: { cellWidth: 50, pivot: 0.5 }", 50, 0)]
    [InlineData("Table: { spacing: 10 }", 180, -50)]
    [InlineData("Table: { spacing: 10, maxPerLine: 2, pivot: [1, 0] }", -150, 10)]
    public void LayoutsPlaceTheActiveChildren(string layout, float x, float y)
    {
        var last = Spawn($$"""
            {{layout}}
            children:
              - { name: a, Widget: { size: 100 } }
              - { name: b, Widget: { size: 900 }, active: false }
              - { name: c, Widget: { size: 50 } }
              - { name: d, Widget: { size: 20 } }
            """).Find("d")!;
        Host.Step();
        Assert.Equal(new(x, y), last.LocalPosition);
    }

    [Fact]
    public void ADraggedCopyIsDroppedThoughItsSourceWasHidden()
    {
        var ui = Show("{ name: item, Widget: {} }", "{ name: bin, position: [300, 0], Widget: { pickable: true } }");
        var item = ui.Find("item")!.Add<Parcel>();
        Host.Drag(At(0, 0), At(300, 0));
        // Gives the dropped copy a frame to go away, so that the hidden source is the one Parcel
        // left.
        Host.Step();
        Assert.Same(ui.Find("bin"), item.DroppedOn);
        Assert.Same(item, Assert.Single(ui.GetAllBelow<Parcel>(includeInactive: true)));
    }

    [Fact]
    public void AScrollViewMovesByWheelAndDragWithinItsContent()
    {
        var view = Show("{ Widget: { size: 200 }, ScrollView: {}, children: [{ Widget: { size: [200, 1100] } }] }")
            .GetBelow<ScrollView>()!;
        Host.MoveMouse(At(0, 300));
        // The mouse is outside the view, which reaches 100 from the centre, so the wheel does
        // nothing.
        Host.Scroll(-1);
        Assert.Equal(1, view.VerticalPosition);

        Host.MoveMouse(At(0, 0));
        Host.Scroll(-1);
        Assert.Equal(0.9f, view.VerticalPosition, 0.001f);

        // One notch moved 90 of the 900 that overhang, so 810 remain. The swipe covers 590, and
        // its momentum must bring the rest within the wait.
        Host.Swipe(At(0, -90), At(0, 500), 0.1f);
        Host.Wait(2);
        Assert.Equal(0, view.VerticalPosition);
        // Content and view are centred, so the end lies at half the overhang: (1100 - 200) / 2.
        Assert.Equal(450, view.content!.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimitUntilAClickElsewhere()
    {
        var field = Show("{ Widget: { size: [400, 60] }, InputField: { limit: 4 }, children: [{ Label: {} }] }")
            .GetBelow<InputField>()!;
        Host.Click(At(0, 0));
        Host.Type("a𠮷b");
        Host.Press(Key.Left);
        // The character before the caret is a surrogate pair, which goes as a whole. The text
        // being composed then shows in the label but is not yet part of Text.
        Host.Press(Key.Backspace);
        InputQueue.Compose("ni");
        Host.Step();
        Assert.Equal(("ab", "anib"), (field.Text, field.label!.Text));

        Host.Type("你");
        Host.Clipboard = "\nxyz";
        Host.Hold(Key.LeftControl);
        Host.Press(Key.V);
        // Three characters leave room for one: the line break is dropped, x goes in at the caret
        // and yz is cut.
        Assert.Equal("a你xb", field.Text);

        Host.Click(At(0, 300));
        Assert.False(TextEntry.IsActive);
    }

    [Fact]
    public void ADeveloperWindowScrollsAndKeepsClicksFromWhatIsBehind()
    {
        List<int> clicked = [];
        Show("{ Widget: { size: 4000 }, Button: {} }").GetBelow<Button>()!.onClick.Add(() => clicked.Add(-1));
        // Kept outside the handler, since each pass hands the position in and takes the new one
        // back.
        var scroll = Vector2.Zero;
        DevGui.Pass += () =>
        {
            DevGui.Window(0, 0, 300, 200);
            scroll = DevGui.BeginScroll(scroll);
            for (int i = 0; i < 20; i++)
            {
                if (DevGui.Button("<Size=20>go</size>", height: 56))
                    clicked.Add(i);
            }

            DevGui.EndScroll();
        };

        // The window must have been drawn once before a click can find it.
        Host.Step();
        Host.Click(new(100, Screen.Height - 30));
        Host.Scroll(-2);
        Host.Click(new(100, Screen.Height - 30));
        // 230 below the top is past the window's 200, so this click reaches the button behind,
        // which heard nothing of the first two.
        Host.Click(new(100, Screen.Height - 230));
        Assert.Equal([0, 2, -1], clicked);
    }

    private static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    private static SceneObject Show(params string[] children) => Spawn($$"""
        UiRoot: {}
        children: [{ name: camera, Camera: {}, UiCamera: {} }, {{string.Join(", ", children)}}]
        """);

    /// <summary>
    /// The hooks run on the dragged copy, so it remembers its source when cloned and reports the
    /// drop there, where the test can read it.
    /// </summary>
    private sealed class Parcel : DragItem
    {
        private Parcel? original;

        public SceneObject? DroppedOn { get; private set; }

        protected override void OnClone(SceneObject source) => original = source.Require<Parcel>();

        protected override void OnDragDropStart() => original!.Owner.SetActive(false);

        protected override void OnDragDropRelease(SceneObject? surface) => original!.DroppedOn = surface;
    }
}
