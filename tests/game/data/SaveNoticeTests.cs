namespace Tarnhollow.Tests;

public sealed class SaveNoticeTests() : BootedGame(boot: false)
{
    private static string SavePath => ((SaveDataForFile)DataManager.Default).FilePath;

    [Fact]
    public void ASaveDamagedAfterTheFirstSittingIsRecoveredAndThePlayerIsTold()
    {
        Boot("1");
        UserData.AddProp(PropId.gun_C1);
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
        Assert.False(Host.WaitUntil(() => IsShown(DialogId.SaveDataError)));
        AssertLogged("文件写入失败");
        Directory.Delete(SavePath + ".tmp");
    }

    private static bool IsShown(DialogId id) => Scenes.Roots.SelectMany(root => root.GetAllBelow<Label>())
        .Any(label => label.IsRunning && label.Text == ConfigManager.GetDialogText(id));
}
