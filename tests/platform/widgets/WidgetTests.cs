/*
 * Checks what panels and anchors do to widgets, by layout numbers and by captured pixels. Both
 * tests hang their content under one interface root, which the constructor builds with its own
 * camera.
 */
namespace Tarnhollow.Tests;

public sealed class WidgetTests : FreshRun
{
    private readonly SceneObject root;

    public WidgetTests() => root = Spawn("{ layer: UI, UiRoot: {}, Camera: { layers: UI } }");

    /// <summary>
    /// The last two numbers are half the interface's size. At 720 by 540 it becomes 1920 by 1440:
    /// the set height of 1080 gives way so that the width is kept.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1170, 540)]
    [InlineData(720, 540, 960, 720)]
    public void AnchorsFollowTheScreenThroughAResize(int width, int height, float right, float top)
    {
        var screen = Spawn("""
            Widget: { anchor: Fill }
            children:
              - name: bar
                Widget: { pivot: Left, anchor: TopLeft, rightAnchor: { target: icon, relative: 0, absolute: -10 } }
              - { name: icon, Widget: { size: 80, anchor: TopRight, margin: 20 } }
            """, root).Copy(root);
        root.Require<UiRoot>().FixedHeight = 1080;
        Host.Step();
        Screen.Resize(width, height);
        // One frame must be enough, although bar comes before the icon its right edge hangs on.
        Host.Step();

        // Margin 20 and half of size 80 make 60.
        Assert.Equal(0, Vector2.Distance(new(right - 60, top - 60), screen.Find("icon")!.LocalPosition), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(-right, top - 50), screen.Find("bar")!.LocalPosition), 0.01f);
        // The icon's left edge is at right - 100, and 10 less ends the bar, which starts at
        // -right.
        Assert.Equal(2 * right - 110, screen.Find("bar")!.Require<Widget>().Width, 0.01f);
    }

    [Fact]
    public void PanelsOrderClipAndFadeTheirWidgets()
    {
        var window = Spawn("""
            children:
              - name: front
                Panel: { depth: 1, clip: [0, -50, 100, 100] }
                Widget: {}
                children:
                  - { layer: GameLayer, Image: { solid: true, size: 400, color: "#ff0000" } }
                  - { Image: { solid: true, size: 400, color: "#00ff00", depth: -1 } }
              - Panel: {}
                Image: { solid: true, size: 400, color: "#0000ff", depth: 9 }
            """, root);
        var shot = Screen.Capture();
        // Column 1010 is inside the clip, 910 outside. Panel depth 1 beats the blue image's own
        // depth of 9, and within the panel red lies over green.
        Assert.Equal([new(1, 0, 0), new Color(0, 0, 1)], [shot[1010, 540], shot[910, 540]]);

        // Moves the clip to the other column, and the two alphas multiply to 0.25.
        var panel = window.Find("front")!.Require<Panel>();
        (panel.ClipOffset, panel.Alpha, panel.Owner.Require<Widget>().Alpha) = (new(-100, 0), 0.5f, 0.5f);
        shot = Screen.Capture();
        Assert.Equal(0, shot[1010, 540].R);
        Assert.Equal(0.25f, shot[910, 540].R, 0.01f);
    }
}
