/*
 * Checks how the file store keeps a player's save through autosaves, restarts, exit, failed
 * writes, damaged files and backups. The constructor creates the store, but its tests fill the
 * folder first and then call Load, which reads the save or falls back to a backup. A folder placed
 * at a file's temporary path makes writing that file fail, and removing it lets a retry succeed.
 * Backups are planted with chosen ages, as their age decides which one is used and which are
 * dropped.
 */
using System.Globalization;

namespace Tarnhollow.Tests;

public sealed class SaveFileTests : FreshRun
{
    private const string WriteFailure = "文件写入失败";

    private readonly SaveDataForFile store;

    public SaveFileTests()
    {
        // Frame callbacks are delivered once the hub exists, so it is created before the store.
        _ = ArboFrameManager.Instance;
        store = new("", Host.DataFolder);
    }

    private string BackupFolder => Path.Combine(Host.DataFolder, "savedatas_backup");

    private string Saved => File.ReadAllText(store.FilePath);

    [Fact]
    public void AutosaveWritesAtOnceAfterAQuietSpellAndThenWaitsFiveSeconds()
    {
        Load(store);
        Host.Wait(6);
        Assert.False(File.Exists(store.FilePath));

        store.SetBool("a", true);
        // More than five seconds have passed without a write, so one frame is enough here. The
        // next value has to wait: nothing after 4.5 seconds, written by 5.5.
        Host.Step();
        store.SetString("b", "x");
        Host.Wait(4.5f);
        Assert.Equal("""{"a":"1"}""", Saved);

        Host.Wait(1);
        Assert.Equal("""{"a":"1","b":"x"}""", Saved);
    }

    [Fact]
    public void ValuesSurviveARestartWithAPointInEveryLocale()
    {
        // Under this culture plain formatting would turn 0.25 into "0,25".
        CultureInfo.CurrentCulture =
            new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        using SaveDataForFile first = new("u1", Host.DataFolder), second = new("u1", Host.DataFolder);
        Load(first);
        first.SetFloat("Music", 0.25f);
        first.SetString("name", "小刺 \"B\"");
        first.SaveDataNow();
        Load(second);

        Assert.Contains(
            "\"u1_Music\":\"0.25\"", File.ReadAllText(Path.Combine(Host.DataFolder, "savedatas/savedata_u1.sav")));
        Assert.Equal((0.25f, "小刺 \"B\""), (second.GetFloat("Music", 1), second.GetString("name", "")));
        // A stored text that is no number reads as 0; the default of 7 is for a missing key.
        Assert.Equal((0, 7), (second.GetInt("name", 7), second.GetInt("absent", 7)));
    }

    [Fact]
    public void WhatIsUnsavedIsWrittenOnLosingFocusAndAtExit()
    {
        store.LoadData(() => store.SetInt("login", 1), Assert.Fail);
        // With the game clock stopped, the save on losing focus cannot come from the timed
        // autosave.
        Clock.Scale = 0;
        App.SetFocus(false);
        Assert.Equal("""{"login":"1"}""", Saved);

        store.SetInt("paused", 1);
        // A value set while the game is quitting must still get into the file, so the last write
        // has to come after these handlers.
        App.Quitting += () => store.SetInt("last", 1);
        Engine.Stop();
        Assert.Equal("""{"login":"1","paused":"1","last":"1"}""", Saved);
        Assert.Contains(Directory.GetFiles(BackupFolder), backup => File.ReadAllText(backup).Contains("paused"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndIsTriedAgain()
    {
        AtomicFile.Write(store.FilePath, """{"a":"1"}""");
        Load(store);
        int successes = 0;
        store.OnSaveSuccessHandle += () => successes++;
        // The write goes through this path first, so a folder there stops it before the old save
        // is touched.
        var obstacle = Directory.CreateDirectory(store.FilePath + ".tmp");

        store.SetInt("a", 2);
        store.SaveDataNow();
        AssertLogged(WriteFailure);
        Assert.Equal(("""{"a":"1"}""", 0), (Saved, successes));

        obstacle.Delete();
        Host.Wait(5.1f);
        Assert.Equal(("""{"a":"2"}""", 1), (Saved, successes));
    }

    /// <summary>
    /// Besides empty and cut-off text, valid JSON counts as damaged when a value is not a string or
    /// the whole is null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"a":"3","b""")]
    [InlineData("""{"a":3}""")]
    [InlineData("""{"a":null}""")]
    [InlineData("null")]
    public void ADamagedSaveIsSetAsideAndTheNewestWholeBackupIsLoaded(string damaged)
    {
        // Names carry dates without padding and do not sort by age, so the write time decides. The
        // newest file belongs to user 7 and the next is broken, which leaves the one three days
        // old, with "a" at 2.
        WriteBackup("savedata_20269301010.sav", """{"a":"1"}""", daysOld: 4);
        string sameMinute = WriteBackup("savedata_2026610100.sav", """{"a":"2"}""", daysOld: 3);
        WriteBackup("savedata_2026611100.sav", "{", daysOld: 2);
        WriteBackup("savedata_7_2026611100.sav", """{"a":"another user's"}""", daysOld: 1);
        // The first free number is taken for the damaged file, so this earlier one survives and
        // the new one becomes .damaged2.
        AtomicFile.Write(store.FilePath + ".damaged1", "earlier");
        AtomicFile.Write(store.FilePath, damaged);

        Load(store);

        AssertLogged("set aside");
        Assert.Equal(2, store.GetInt("a", 0));
        Assert.Equal("""{"a":"2"}""", Saved);
        Assert.Equal(Saved, File.ReadAllText(sameMinute));
        Assert.Equal("earlier", File.ReadAllText(store.FilePath + ".damaged1"));
        Assert.Equal(damaged, File.ReadAllText(store.FilePath + ".damaged2"));
    }

    [Fact]
    public void ADamagedSaveWithoutABackupStartsEmpty()
    {
        AtomicFile.Write(store.FilePath, "{");
        Load(store);

        AssertLogged("set aside");
        Assert.Equal("{}", store.JsonData);
        // No new save is written for the empty start; the file set aside is alone in the folder.
        Assert.Equal([store.FilePath + ".damaged1"], Directory.GetFiles(Path.GetDirectoryName(store.FilePath)!));
    }

    [Fact]
    public void ADamagedSaveOnADiskThatTakesNoWritesLoadsTheBackupAndIsSetAsideLater()
    {
        WriteBackup("savedata_2026610100.sav", """{"a":"2"}""", daysOld: 1);
        AtomicFile.Write(store.FilePath, "{");
        // Blocks both the save and the copy to be set aside. The backup is still loaded into
        // memory, but the damaged file must not be overwritten until a copy of it exists.
        string[] blocked = [store.FilePath + ".tmp", store.FilePath + ".damaged1.tmp"];
        Array.ForEach(blocked, folder => Directory.CreateDirectory(folder));

        Load(store);
        store.SaveDataNow();

        AssertLogged("cannot be set aside");
        AssertLogged(WriteFailure);
        Assert.Equal(2, store.GetInt("a", 0));
        Assert.Equal("{", Saved);

        Array.ForEach(blocked, folder => Directory.Delete(folder));
        store.SaveDataNow();
        Assert.Equal("""{"a":"2"}""", Saved);
        Assert.Equal("{", File.ReadAllText(store.FilePath + ".damaged1"));
    }

    [Fact]
    public void AnUnreadableSaveFailsTheLoadAndIsLeftAloneForTheRetry()
    {
        AtomicFile.Write(store.FilePath, "\uFEFF{\"a\":\"1\"}");
        string? reason = null;
        // The exclusive handle makes reading fail, which is not damage: the file must be neither
        // set aside nor replaced, even by an explicit save or the autosave.
        using (File.Open(store.FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store.LoadData(() => Assert.Fail("It loaded"), why => reason = why);

        AssertLogged("文件未能读取");
        Assert.NotNull(reason);
        store.SetInt("a", 2);
        store.SaveDataNow();
        Host.Wait(6);

        Load(store);
        Assert.Equal(1, store.GetInt("a", 0));
    }

    [Fact]
    public void OnlyTheLastTwentyDifferentBackupsAreKept()
    {
        // The first load adds one backup to these 25, and twenty are kept: the new one and days 1
        // to 19. The second load, an hour later, finds the same content and adds none, or day 19
        // would be gone.
        for (int day = 1; day <= 25; day++)
            WriteBackup($"savedata_{day}.sav", "{}", daysOld: day);
        AtomicFile.Write(store.FilePath, """{"a":"1"}""");

        Load(store);
        Host.Now = Host.Now.AddHours(1);
        Load(store);

        Assert.Equal(20, Directory.GetFiles(BackupFolder).Length);
        Assert.True(File.Exists(Path.Combine(BackupFolder, "savedata_2026610100.sav")));
        Assert.True(File.Exists(Path.Combine(BackupFolder, "savedata_19.sav")));
    }

    [Fact]
    public void ARecordThatIsNoSaveLeavesTheStoreUntouched()
    {
        Load(store);
        store.SetInt("a", 1);

        Assert.All(["null", "[]", "{", " ", """{"a":{}}"""], record => Assert.False(store.SetSaveData(record)));
        Assert.Equal("""{"a":"1"}""", store.JsonData);
        // An accepted record replaces the whole content and is not merged into it.
        Assert.True(store.SetSaveData("""{"b":"2"}"""));
        Assert.Equal("""{"b":"2"}""", store.JsonData);
    }

    /// <summary>
    /// The count is checked right after the call, so the success callback has to come before
    /// LoadData returns.
    /// </summary>
    private static void Load(SaveDataForFile file)
    {
        int loads = 0;
        file.LoadData(() => loads++, Assert.Fail);
        Assert.Equal(1, loads);
    }

    private string WriteBackup(string name, string text, int daysOld)
    {
        string path = Path.Combine(BackupFolder, name);
        AtomicFile.Write(path, text);
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddDays(-daysOld));
        return path;
    }
}
