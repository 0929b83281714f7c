/*
 * Drives the log console through its fields and through clicks at fixed screen points, then reads
 * what it shows from the clipboard. Copy is the way back for each test: it steps one frame so that
 * the console is drawn, clicks, and returns the copied text. The last test uses the same path to
 * follow a login before it leaves for the game.
 */
namespace Tarnhollow.Tests;

public class LogConsoleTests() : FreshRun(shippedContent: true)
{
    [Theory]
    [InlineData(100, 49)]
    [InlineData(0, 0)]
    public void TheOldestLinesGiveWay(int maxLine, int firstKept)
    {
        var console = ArboLogOutput.CheckCreate();
        (console.maxLine, console.logOverlay) = (maxLine, true);
        for (int i = 0; i < 150; i++)
            Log.Info($"{i}");

        Assert.Equal(string.Join('\n', Enumerable.Range(firstKept, 150 - firstKept)), Copy());
    }

    [Fact]
    public void AnErrorOpensItAndOnlyWhatTheFiltersShowIsCopied()
    {
        var console = ArboLogOutput.CheckCreate();
        (console.errorOpenToggle, console.expandToggle) = (true, false);
        Log.Info("plain");
        console.HandleLog("odd", "there", LogLevel.Warning);
        Log.Failure("door", new InvalidOperationException("stuck"));
        AssertLogged("stuck");
        Assert.False(console.logOverlay);

        // The logged failure above left the overlay shut, so this error has to open it before Copy
        // can click.
        console.HandleLog("broken", "here", LogLevel.Error);
        (console.allToggle, console.warnToggle) = (false, false);
        Assert.Equal("plain\ndoor: System.InvalidOperationException: stuck\nbroken\n\nhere", Copy());
    }

    [Fact]
    public void TheServicesSceneLogsInAndLeavesForTheGame()
    {
        const int Init = 0, CheckLogin = 2, StartGame = 6;
        // Buttons lie 64 pixels apart: CheckLogin is 150 + 128 = 278 pixels from the screen's
        // height.
        void Press(int button) => Host.Click(new(Screen.Width - 200, Screen.Height - 150 - 64 * button));

        Game.Open("TestCorvid");
        Host.Step(3);
        Press(Init);
        Press(CheckLogin);
        Assert.True(Host.WaitUntil(() => Copy().Contains("登录成功")));

        Press(StartGame);
        Assert.True(Host.WaitUntil(() => Scenes.Current.StartsWith("Logo", StringComparison.Ordinal)));
        Host.Step();
        Assert.False(DevGui.Covers(new(100, 500)) || DevGui.Covers(new(Screen.Width - 200, 500)));
    }

    private string Copy()
    {
        Host.Step();
        Host.Click(new(115, 48));
        return Host.Clipboard;
    }
}
