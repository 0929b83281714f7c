/*
 * Checks which language is used at start and what a change of language sets off, with the shipped
 * content in place. UserData.Init runs before ConfigManager.Init in both tests.
 */
namespace Tarnhollow.Tests;

public sealed class LanguageTests() : FreshRun(shippedContent: true)
{
    /// <summary>
    /// Neither 0 nor 77 is a language, so the device's Korean applies; 1005 exists and wins over
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0, LanguageId.Korean)]
    [InlineData(77, LanguageId.Korean)]
    [InlineData(1005, LanguageId.German)]
    public void TheStoredLanguageIsUsedIfItExistsAndElseTheSystems(int stored, LanguageId expected)
    {
        Host.Device = Host.Device with { Language = SystemLanguage.Korean };
        DataManager.SetData("CurrentLanguage", stored);
        UserData.Init();
        ConfigManager.Init();

        Assert.Equal(expected, UserData.CurrentLanguage);
        Assert.NotEmpty(ConfigManager.GetDialogText(DialogId.SaveDataError));
    }

    [Fact]
    public void ChoosingALanguageStoresItAndReloadsTheTextsOnce()
    {
        UserData.Init();
        ConfigManager.Init();
        List<string> shown = [];
        // The text is read inside the handler, so distinct entries show that the new texts are
        // loaded before the event is raised.
        ConfigManager.On_LanguageChanged += () => shown.Add(ConfigManager.GetDialogText(DialogId.SaveDataError));

        foreach (var language in Enum.GetValues<LanguageId>().Skip(1))
        {
            UserData.CurrentLanguage = language;
            // The repeated assignment must bring no second event.
            UserData.CurrentLanguage = language;
            Assert.Equal((int)language, DataManager.GetData("CurrentLanguage", 0));
        }

        Assert.Equal(11, shown.Count);
        Assert.Distinct(shown);
    }
}
