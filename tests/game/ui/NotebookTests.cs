/*
 * Draws in the notebook with a real pointer and reads the ink back from the painter's picture, to
 * check saving, damaged files, the eraser and the clearing of a page. Most checks rest on IsInked,
 * which looks at one pixel in the middle of the stroke from Start to End. Restart drops what is in
 * memory, so ink seen after it must have come from the disk.
 */
namespace Tarnhollow.Tests;

public class NotebookTests : BootedGame
{
    private static readonly Vector2 Start = new(400, 500), Middle = new(600, 500), End = new(800, 500);

    private static Painter Painter => Find("notebook/ink").Require<Painter>();

    /// <summary>
    /// The point is scaled from 1920 by 1080 to the present screen: at 960 by 720 it reads pixel
    /// (300, 333).
    /// </summary>
    private static bool IsInked => Painter.CurrentText![Screen.Width * 600 / 1920, Screen.Height * 500 / 1080].A > 0.5f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachPageSurvivesARestartAtAnotherSize(bool closeFirst)
    {
        Open();
        Click("tabs/page-2");
        Host.Drag(Start, End);
        // Without the closing, the restart itself has to get the page saved.
        if (closeFirst)
            Click("notebook/close");
        Restart();
        Screen.Resize(960, 720);
        Open();

        // The first page was never drawn on, so it must be blank and have no file.
        Assert.False(IsInked);
        Assert.False(File.Exists(Painter.GetSavePath(0)));
        Click("tabs/page-2");
        Assert.True(IsInked);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(200)]
    public void ADamagedFileGivesABlankPageThatCanBeDrawnOn(int bytesLeft)
    {
        Open();
        Host.Drag(Start, End);
        Restart();
        string path = Painter.GetSavePath(0);
        // The range also demands that the saved file holds at least bytesLeft bytes, or the slice
        // throws.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..bytesLeft]);
        Open();

        Assert.False(IsInked);
        Screen.Resize(960, 540);
        Host.Step();
        // The picture keeps the size it had before the resize, so a click at (300, 250) on the
        // halved screen must ink its pixel (600, 500).
        Host.Click(Middle / 2);
        Assert.True(Painter.CurrentText![600, 500].A > 0.5f);
    }

    [Fact]
    public void APageTheDiskRefusedIsWrittenAtTheNextClosing()
    {
        // A file where the pages' folder should be makes every write of a page fail.
        string folder = Path.GetDirectoryName(Painter.GetSavePath(0))!;
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "");
        Open();
        Host.Drag(Start, End);
        Click("notebook/close");
        AssertLogged(Painter.GetSavePath(0));

        File.Delete(folder);
        // Nothing is drawn this time: the closing has to write the page that is still waiting from
        // the failed attempt.
        Open();
        Click("notebook/close");
        Restart();
        Open();
        Assert.True(IsInked);
    }

    [Fact]
    public void TheEraserRubsOutAndEachOpeningStartsWithThePen()
    {
        Open();
        Host.Drag(Start, End);
        Click("strap/eraser");
        Host.Click(Middle);
        Assert.False(IsInked);

        // The eraser was still chosen at closing, so ink from the next click shows that opening
        // took up the pen again.
        Host.Press(Key.Escape);
        Open();
        Host.Click(Middle);
        Assert.True(IsInked);
    }

    [Fact]
    public void KeysTurnThePageAndClearItOnlyAfterAsking()
    {
        Open();
        Array.ForEach([Key.Left, Key.Left, Key.Space], key => Host.Press(key));
        Assert.True(Find("tabs/page-2").Require<Toggle>().Value);
        Host.Drag(Start, End);
        Array.ForEach([Key.Right, Key.Down, Key.Down, Key.Down, Key.Space], key => Host.Press(key));
        Host.Wait(0.5f);
        Assert.Equal(ScreenName.Alert, GUIControl.currentWindow);
        // The alert only asks; the ink goes when the next Space confirms.
        Assert.True(IsInked);

        Host.Press(Key.Space);
        Assert.False(IsInked);
    }

    private void Open()
    {
        GUIControl.OpenWindow(ScreenName.Draw);
        Host.Wait(0.5f);
    }
}
