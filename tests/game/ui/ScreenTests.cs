/*
 * Tests a single screen's opening and closing, and the window stack that GUIControl keeps. For the
 * first, Fading builds a screen whose events write to stages, so the order and number of steps can
 * be compared as a list. For the second, Register writes small window files and hands GUIControl a
 * matching configuration, which must happen before a window is opened.
 */
namespace Tarnhollow.Tests;

public class ScreenTests : FreshRun
{
    private readonly List<string> stages = [];

    [Fact]
    public void AScreenFinishesItsEffectsWhileTheGameIsPaused()
    {
        var screen = Fading(showSeconds: 0.2f, closeSeconds: 0.2f);
        // With the game's clock stopped, the effects can only finish if they run on real time.
        Clock.Scale = 0;

        screen.OpenScreen();
        Assert.False(screen.IsShowed);
        Host.Wait(0.3f);
        // Opening a screen that is already shown must do nothing, which is why "showing" appears
        // once in the list.
        screen.OpenScreen();
        Assert.True(screen.IsShowed);
        screen.CloseScreen();
        // The target stays active until the closing effect has run, and only then goes.
        Assert.True(screen.Target.IsActive);
        Host.Wait(0.3f);

        Assert.False(screen.Target.IsActive);
        Assert.Equal(["showing", "showed", "closing", "closed"], stages);
    }

    [Fact]
    public void ReopeningDuringALongCloseLeavesTheScreenVisible()
    {
        var screen = Fading(showSeconds: 0.2f, closeSeconds: 1);

        screen.OpenScreen();
        Host.Step();
        screen.CloseScreen();
        Host.Wait(0.3f);
        screen.OpenScreen();
        // Two seconds outlast the one-second close begun earlier. Had it not been cancelled, it
        // would have hidden the screen by now and added "closed".
        Host.Wait(2);

        Assert.True(screen.Target.IsActive);
        Assert.Equal(1, screen.Target.Require<Panel>().Alpha);
        Assert.Equal(["showing", "closing", "showing", "showed"], stages);
    }

    [Fact]
    public void SqueezingOpensOnlyOverLesserWindowsAndClosesThem()
    {
        Register((ScreenName.Pause, "middle"), (ScreenName.Option, "middle"), (ScreenName.Alert, "high"));

        GUIControl.OpenWindow(ScreenName.Alert);
        // The true asks to squeeze out other windows, which is refused because the alert's
        // priority is higher.
        GUIControl.OpenWindow(ScreenName.Pause, true);
        Assert.Equal([ScreenName.Alert], GUIControl.CurrentWindowList);

        GUIControl.OpenWindow(ScreenName.Pause);
        // Equal priority is enough: the option window closes the pause, while the alert stays in
        // the list.
        GUIControl.OpenWindow(ScreenName.Option, true);
        Assert.Equal([ScreenName.Alert, ScreenName.Option], GUIControl.CurrentWindowList);

        // Squeezing with the window that is already current must not close it.
        GUIControl.OpenWindow(ScreenName.Option, true);
        Assert.True(GUIControl.CurrentWindow!.Target.IsActive);
        GUIControl.CloseCurrentWindow();
        Assert.True(GUIControl.IsCurrentWindow(ScreenName.Alert));
        GUIControl.CloseAllWindow();
        Assert.Null(GUIControl.CurrentWindow);
    }

    [Fact]
    public void AScreenThatCannotBeHadIsReportedAndSkipped()
    {
        Register((ScreenName.Pause, "middle"), (ScreenName.Option, "middle"));
        // This overwrites the file Register wrote with one that has no ArboWindow, so opening it
        // has to fail.
        WriteContent("Windows/Option.yaml", "name: bare");
        List<ScreenName> pages = [];
        GUIControl.On_SceneChangeHandle += (_, page) => pages.Add(page);

        GUIControl.OpenWindow(ScreenName.Option);
        GUIControl.ChangeSceneUI(ScreenName.Game);
        // The page has no configuration, yet the change is still announced, and only once for two
        // calls with the same page.
        GUIControl.ChangeSceneUI(ScreenName.Game);

        AssertLogged("预制未添加ArboWindow脚本!");
        AssertLogged("未找到配置：Game");
        Assert.Empty(GUIControl.CurrentWindowList);
        Assert.Equal([ScreenName.Game], pages);
    }

    /// <summary>
    /// Writes one file for each window and lists it under the same name, since resourceName is how
    /// GUIControl finds the file.
    /// </summary>
    private void Register(params (ScreenName Name, string Priority)[] windows)
    {
        foreach (var (name, priority) in windows)
            WriteContent($"Windows/{name}.yaml", $"ArboWindow: {{ screenName: {name}, priority: {priority} }}");
        GUIControl.Init(new()
        {
            windowFolder = "Windows",
            windowCfgs = [.. windows.Select(window => window.Name).Select(name =>
                new GUIControl.ScreenCfg { screenName = name, resourceName = name.ToString() })],
        });
    }

    /// <summary>
    /// The screen starts inactive. Both effects fade the parent's panel through the target "..", so
    /// they act on the same alpha and can disturb each other.
    /// </summary>
    private ArboScreen Fading(float showSeconds, float closeSeconds)
    {
        var screen = Spawn($$"""
            active: false
            Panel: {}
            ArboScreen: { showEffect: show, closeEffect: hide }
            children:
              - { name: show, AlphaEffect: { target: .., duration: {{showSeconds}} } }
              - { name: hide, AlphaEffect: { target: .., duration: {{closeSeconds}}, alphaFrom: 1, alphaTo: 0 } }
            """).Require<ArboScreen>();
        screen.On_ShowingHandle += () => stages.Add("showing");
        screen.On_ShowedHandle += () => stages.Add("showed");
        screen.On_ClosingHandle += () => stages.Add("closing");
        screen.On_ClosedHandle += () => stages.Add("closed");
        return screen;
    }
}
