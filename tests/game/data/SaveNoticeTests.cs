/*
 * Boots the whole game to check what the player, the log and the cloud learn when a save is
 * damaged or the disk refuses writes. The class starts unbooted, so a test can boot twice or
 * replace an SDK entry before the game uses it. As in the store's own tests, a folder at the
 * save's temporary path makes writes fail.
 */
using System.Runtime.InteropServices;

namespace Tarnhollow.Tests;

public sealed class SaveNoticeTests() : BootedGame(boot: false)
{
    private static string SavePath => ((SaveDataForFile)DataManager.Default).FilePath;

    [Fact]
    public void ASaveDamagedAfterTheFirstSittingIsRecoveredAndThePlayerIsTold()
    {
        Boot("1");
        UserData.AddProp(PropId.gun_C1);
        // The path comes from the store in use, so it is taken while the game is still running.
        string path = SavePath;
        Quit();
        File.WriteAllText(path, "");

        Boot("1");

        AssertLogged("set aside");
        Assert.True(UserData.HasProp(PropId.gun_C1));
        Assert.True(IsShown(DialogId.LoadSaveDataBroken));
    }

    [Fact]
    public void ThePlayerIsToldOfAFailingDiskOnce()
    {
        Boot("1");
        Directory.CreateDirectory(SavePath + ".tmp");
        UserData.AddProp(PropId.gun_C1);

        Assert.True(Host.WaitUntil(() => IsShown(DialogId.SaveDataError)));
        Host.Wait(3);
        // Writes still fail at this point, but the notice must not come back, so this wait has to
        // run out.
        Assert.False(Host.WaitUntil(() => IsShown(DialogId.SaveDataError)));
        AssertLogged("文件写入失败");
        Directory.Delete(SavePath + ".tmp");
    }

    [Fact]
    public void A_disk_that_keeps_refusing_is_asked_less_and_less_and_the_cloud_hears_of_each_save_once()
    {
        List<string> records = [];
        // Replaced before Boot so that records sent during the start are caught too; the native
        // text is copied to a string inside the call.
        ReplaceSdkEntry<TakeText>("HalyardSaveRecord", text => records.Add(Marshal.PtrToStringUTF8(text)!));
        List<string> lines = [];
        Action<LogLevel, string> keep = (_, line) => lines.Add(line);
        Log.Written += keep;
        Boot("1");
        var store = (SaveDataForFile)DataManager.Default;
        int attempts = 0;
        store.OnSavingHandle += () => attempts++;
        // Lets the saves of the start finish before the counters are cleared.
        Host.Wait(6);
        records.Clear();
        attempts = 0;
        Directory.CreateDirectory(SavePath + ".tmp");

        UserData.AddProp(PropId.gun_C1);
        Host.Wait(180);
        // A retry every five seconds would make 36 attempts in 180 seconds; six show that the
        // pauses grow. The unchanged save goes to the cloud once, whatever the number of attempts.
        Assert.Equal((6, 1), (attempts, records.Count));

        UserData.AddProp(PropId.pliers_C1);
        Host.Wait(60);
        Assert.Equal(2, records.Count);
        Assert.Contains("pliers_C1", records[1]);

        Directory.Delete(SavePath + ".tmp");
        Host.Wait(60);
        Assert.Contains("pliers_C1", File.ReadAllText(SavePath));
        Assert.Equal(2, records.Count);
        // The log gets one line when writing starts to fail and one when it works again, not one
        // for each attempt.
        Assert.Single(lines, line => line.Contains("文件写入失败"));
        Assert.Single(lines, line => line.Contains("written again"));
        AssertLogged("文件写入失败");
        Log.Written -= keep;
    }

    /// <summary>
    /// Compares with the text in the current language and counts running labels only, so a hidden
    /// notice is not taken as shown.
    /// </summary>
    private static bool IsShown(DialogId id) => Scenes.Roots.SelectMany(root => root.GetAllBelow<Label>())
        .Any(label => label.IsRunning && label.Text == ConfigManager.GetDialogText(id));

    private delegate void TakeText(nint text);
}
