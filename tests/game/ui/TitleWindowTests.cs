/*
 * Times the chapter title and the story captions by waiting through them, and checks what they
 * show when one showing follows another early.
 */
namespace Tarnhollow.Tests;

public class TitleWindowTests : BootedGame
{
    [Fact]
    public void AChapterTitleKeepsItsChapterAndItsTimeAndLeavesNoTextBehind()
    {
        Arbo.CheckShowChapterTitle(1);
        // The first title is still up when the second replaces it, and the second must then close
        // in its own time.
        Host.Wait(2);
        Arbo.CheckShowChapterTitle(2);
        var heading = Find("postcard/heading").Require<Label>();
        Assert.Equal("The Lower Quay", heading.Text);
        Host.Wait(2);
        Assert.Empty(GUIControl.CurrentWindowList);

        // No heading is expected for chapter 5, so the previous one must not remain.
        Arbo.CheckShowChapterTitle(5);
        Assert.Equal("", heading.Text);
    }

    [Theory]
    [InlineData(LanguageId.German, "mask/rows", -1)]
    [InlineData(LanguageId.Japanese, "mask/columns", 1)]
    public void CaptionsRunInReadingOrderEvenAfterAShowingWasCutShort(LanguageId language, string path, int side)
    {
        UserData.CurrentLanguage = language;
        GameTextTitleWindow.Show();
        // Cuts the first showing off partway, so that the second has to begin again from page 1.
        Host.Wait(7);
        GameTextTitleWindow.Close();
        GameTextTitleWindow.Show();
        Host.Wait(1);
        var label = Find(path).Require<Label>();
        Assert.Equal(side, Math.Sign(label.Owner.GetAbove<Panel>()!.ClipOffset.X));

        Host.Wait(3);
        // The checks fall at 4, 12 and 20 seconds into the showing, one in each page, and by 28
        // seconds the window is gone.
        for (int page = 1; page <= 3; page++)
        {
            Assert.StartsWith(ConfigManager.GetDialogText($"L11Story{page}_1"), label.Text, StringComparison.Ordinal);
            Host.Wait(8);
        }

        Assert.Empty(GUIControl.CurrentWindowList);
    }
}
