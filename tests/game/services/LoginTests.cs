/*
 * Follows the login from the SDK's answer to an open save and the offer to restore a lost one from
 * the cloud record. Tests prepare the save, the cloud record or the library's entries first, and
 * then either boot fully or stop at the login page with OpenLoginPage. The save is opened only
 * after a successful login, and the restore offer appears as an alert when a record exists but the
 * save does not. Where the timing of an answer matters, AnswerLogin delivers it by hand.
 */
using Halyard;
using Halyard.StandIn;

namespace Tarnhollow.Tests;

public sealed class LoginTests() : BootedGame(boot: false)
{
    /// <summary>
    /// Letters outside ASCII show that the text survives the files unchanged.
    /// </summary>
    private const string Record = """{"Pip":"Ünï 刺"}""";

    private string SaveFile => Path.Combine(Host.DataFolder, "savedatas", "savedata.sav");

    [Fact]
    public void A_lost_save_is_offered_from_the_cloud_record_and_one_that_is_there_is_not()
    {
        Boot();
        Assert.False(GUIControl.IsWindowShow(ScreenName.Alert));
        DataManager.SetData("Pip", "Ünï 刺");
        Restart();
        Assert.False(GUIControl.IsWindowShow(ScreenName.Alert));

        Quit();
        // The file is deleted only after quitting, so the running game cannot write it again. The
        // cloud record from the earlier run stays, which makes the next boot offer it.
        File.Delete(SaveFile);
        Boot();
        // Nothing is restored before the player confirms.
        Assert.False(DataManager.HasData("Pip"));
        Click("confirm");

        Assert.Equal("Ünï 刺", DataManager.GetData("Pip", ""));
        Assert.Contains("Pip", File.ReadAllText(SaveFile));
        Assert.Equal(ConfigManager.GetDialogText(DialogId.saveDataRestoreOk), Toast());
    }

    [Fact]
    public void A_restored_cloud_record_keeps_the_progress_it_replaced_among_the_backups()
    {
        AtomicFile.Write(CloudRecord.FilePath, Record);
        Boot();
        // Written while the offer is still open, so this is the progress that confirming replaces.
        DataManager.SetData("Kept", 1);

        Click("confirm");
        Quit();

        var backups = Directory.GetFiles(Path.Combine(Host.DataFolder, "savedatas_backup")).Select(File.ReadAllText);
        // Values are stored as strings, hence the quoted 1. One backup must hold the replaced
        // progress without Pip, and another the restored record.
        Assert.Contains(backups, backup => backup.Contains("\"Kept\":\"1\"") && !backup.Contains("Pip"));
        Assert.Contains(backups, backup => backup.Contains("Pip"));
    }

    /// <summary>
    /// Cut short, a number where a string is needed, and valid JSON that holds no record.
    /// </summary>
    [Theory]
    [InlineData("{\"Pip\":")]
    [InlineData("{\"Pip\":1}")]
    [InlineData("null")]
    public void A_damaged_cloud_record_changes_nothing_and_shows_no_success(string record)
    {
        AtomicFile.Write(CloudRecord.FilePath, record);
        Boot();
        DataManager.SetData("Kept", 1);

        Click("confirm");

        AssertLogged("cloud record is damaged");
        Assert.Equal(1, DataManager.GetData("Kept", 0));
        Assert.Equal(ConfigManager.GetDialogText("restore-failed"), Toast());
    }

    [Fact]
    public void A_save_that_cannot_be_read_fails_each_attempt_until_it_can()
    {
        AtomicFile.Write(SaveFile, Record);
        // Holding the file without sharing makes reading it fail. The page's own first attempt and
        // the click on sign-in both meet this, and only the click after the block succeeds.
        using (File.Open(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            OpenLoginPage();
            AssertLogged(SaveFile);
            Click("sign-in");
            Host.Step(5);
            AssertLogged(SaveFile);
        }

        Click("sign-in");

        WaitForLevel(ArboManager.MenuLevel);
        Assert.Equal("Ünï 刺", DataManager.GetData("Pip", ""));
    }

    [Fact]
    public void A_refused_login_opens_no_save_and_is_retried_by_confirm_one_attempt_at_a_time()
    {
        int attempts = 0;
        // The replacement counts the calls but never answers, so each attempt stays pending until
        // AnswerLogin ends it.
        ReplaceSdkEntry<Command>("HalyardLogin", () => attempts++);
        OpenLoginPage();
        Host.Press(Key.Space);
        // The page has made the first attempt by itself, and a key press during a pending attempt
        // adds none.
        Assert.Equal(1, attempts);

        AnswerLogin(HalyardErrorCode.kHalyardErrorCodeNetwork);
        Find("sign-in");
        // The store kept in a file must not be in place before a login succeeds.
        Assert.IsNotType<SaveDataForFile>(DataManager.Default);
        Host.Press(Key.Space);
        Assert.Equal(2, attempts);

        AnswerLogin(HalyardErrorCode.kHalyardErrorCodeSuccess);
        WaitForLevel(ArboManager.MenuLevel);
    }

    [Fact]
    public void A_login_with_the_save_already_open_succeeds_once_and_keeps_the_store()
    {
        Boot();
        DataManager.SetData("Unsaved", 1);
        List<string> ends = [];

        CorvidHelper.Instance.StartLogin(() => ends.Add("success"), ends.Add);
        Host.Step();
        AnswerLogin(HalyardErrorCode.kHalyardErrorCodeSuccess);
        // A late failure after the success must reach neither callback, since the login has
        // already ended.
        AnswerLogin(HalyardErrorCode.kHalyardErrorCodeNetwork);

        Assert.Equal(["success"], ends);
        // The value was only set in memory, so its presence shows that the store was not opened
        // anew.
        Assert.True(DataManager.HasData("Unsaved"));
    }

    // The stand-in is asked for each service that needs the missing entry, and each row asks it for its own.
    [Theory]
    [InlineData("HalyardRegisterLoginCallback", "", false, false, true)]
    [InlineData("HalyardRegisterQuitCallback", "", true, true, false)]
    [InlineData("HalyardRegisterExitCallback", "HalyardIsExitValid", true, true, true)]
    [InlineData("HalyardRegisterPermissionCallback", "HalyardShouldCheckPermissions", true, true, true)]
    [InlineData(
        "HalyardRegisterPhoneLinkCallback", "HalyardIsLinkPhoneValid,HalyardShouldShowLinkPhoneButton", true, true, true)]
    [InlineData("HalyardRegisterOnRecordResumedCallback", "", true, false, true)]
    public void A_library_without_one_callback_loses_only_what_needs_it_and_says_so_once(
        string missing, string asked, bool logsIn, bool offersRecord, bool isTold)
    {
        AtomicFile.Write(CloudRecord.FilePath, Record);
        // Answering 1 makes the library claim to offer the service, so the game has cause to miss
        // its callback.
        foreach (string question in asked.Split(',', StringSplitOptions.RemoveEmptyEntries))
            ReplaceSdkEntry<Answer>(question, () => 1);
        var find = HalyardLibrary.Find;
        // Only the one name gives 0, and every other lookup passes through to the earlier
        // function.
        HalyardLibrary.Find = name => name == missing ? 0 : find(name);
        List<string> lines = [];
        Action<LogLevel, string> keep = (level, line) => lines.Add($"{level} {line}");
        Log.Written += keep;

        OpenLoginPage();
        if (logsIn)
        {
            WaitForLevel(ArboManager.MenuLevel);
            // With no callback registered no answer could ever come, so neither linking nor the
            // SDK's exit dialog may leave the game waiting.
            CorvidHelper.Instance.LinkPhoneNum(() => Assert.Fail("No link can answer"));
            Assert.False(CorvidHelper.Instance.CheckCorvidExit());
            Host.Step();
        }
        else
        {
            // Without the login callback a retry cannot succeed either, and the page must still
            // offer sign-in.
            Host.Press(Key.Space);
            Host.Step(5);
            Find("sign-in");
        }

        Log.Written -= keep;
        Assert.Equal(offersRecord, GUIControl.IsWindowShow(ScreenName.Alert));
        // Exactly one error may name the missing entry, however often it is needed, and the next
        // check allows no error about anything else.
        Assert.Equal(isTold ? 1 : 0, lines.Count(line => line.StartsWith("Error") && line.Contains(missing)));
        Assert.DoesNotContain(lines, line => line.StartsWith("Error") && !line.Contains(missing));
        if (isTold)
            AssertLogged(missing);
    }

    /// <summary>
    /// Single also makes the test fail if there is more than one message board.
    /// </summary>
    private static string Toast() => Scenes.FindAll<MessageBoard>().Single().descLabel.Owner.Require<Label>().Text;

    private void OpenLoginPage()
    {
        // Unlike the tests that call Boot, this does not expect the menu, so a login that fails or
        // hangs can be examined.
        Game.Open(Game.MainScene);
        Host.Wait(1.5f);
    }

    private void AnswerLogin(HalyardErrorCode code)
    {
        // The success flag is 1 even for a network error, so the code alone decides the outcome.
        // The step is needed because answers are delivered on the main thread.
        HalyardSDK.OnHalyardLoginCallback(success: 1, user: 0, (int)code, errorMsg: 0);
        Host.Step();
    }

    private delegate void Command();

    private delegate int Answer();
}
