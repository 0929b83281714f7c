/*
 * Checks that labels filled from a dialogId or textId change text and font with the language,
 * while plain text stays as written.
 */
namespace Tarnhollow.Tests;

public class SceneLabelTests : BootedGame
{
    [Fact]
    public void LabelsFollowTheLanguageAndTitlesStayTitles()
    {
        var root = Spawn("""
            children:
              - { use: ui/card, dialogId: alertCancelBtn }
              - { use: ui/button, textId: 1008 }
              - { use: ui/label, text: "42" }
              - { use: ui/card }
            """);
        // Three labels are expected from four children, as the card without a dialogId adds none.
        // The card's label uses the title font, the others the body font.
        var labels = root.GetAllBelow<Label>();
        Assert.Equal(["Cancel", "Cancel", "42"], labels.Select(label => label.Text));

        UserData.CurrentLanguage = LanguageId.Japanese;
        Assert.Equal(["キャンセル", "キャンセル", "42"], labels.Select(label => label.Text));
        Assert.Equal(Fonts("title-ja", "body-ja", "body-ja"), labels.Select(label => label.Font));

        // The language changes while the labels are inactive, so they have to catch up when shown
        // again.
        root.SetActive(false);
        UserData.CurrentLanguage = LanguageId.Russian;
        root.SetActive(true);
        Assert.Equal(["Отмена", "Отмена", "42"], labels.Select(label => label.Text));
        Assert.Equal(Fonts("title", "body", "body"), labels.Select(label => label.Font));
    }

    private static IEnumerable<Font?> Fonts(params string[] names) =>
        names.Select(name => Resources.Load<Font>("fonts/" + name));
}
