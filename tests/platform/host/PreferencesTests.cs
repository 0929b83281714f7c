/*
 * Runs the Preferences store through the engine host and checks what survives: values after a
 * restart, text in the saved file, and files that cannot be read or written. Stopping and starting
 * the engine on the same Host stands for a restart, because the data folder stays. The store saves
 * by itself as frames pass, on Flush, and when the app loses focus.
 */
namespace Tarnhollow.Tests;

public sealed class PreferencesTests : FreshRun
{
    private string FilePath => Path.Combine(Host.DataFolder, Preferences.FileName);

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        // The int replaces the text under the same key, so GetText later falls back to "none".
        Preferences.SetText("count", "replaced");
        Preferences.SetInt("count", 3);
        // A whole float must not turn into an int on the way: GetInt on this key gives its
        // fallback, -1.
        Preferences.SetFloat("whole", 2);
        Preferences.SetFloat("endless", float.PositiveInfinity);
        Preferences.SetText("name", "刺猬 \"7\"\n");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        Engine.Stop();
        Engine.Start(Host);

        Assert.Equal((3, "none"), (Preferences.GetInt("count"), Preferences.GetText("count", "none")));
        Assert.Equal((2f, -1), (Preferences.GetFloat("whole"), Preferences.GetInt("whole", -1)));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("endless"));
        Assert.Equal("刺猬 \"7\"\n", Preferences.GetText("name"));
        Assert.Equal((true, false), (Preferences.Has("name"), Preferences.Has("gone")));
    }

    [Fact]
    public void ChangesAreSavedSoonEvenWhilePausedAndStillChanging()
    {
        // Paused game time must not hold up the save, nor may a change in every frame keep putting
        // it off.
        Clock.Scale = 0;
        for (int frame = 0; frame < 70; frame++)
        {
            Preferences.SetInt("frames", frame);
            Host.Step();
        }

        Assert.Contains("frames", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"count\": { \"int\": 3")]
    [InlineData("{ \"count\": null }")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        AtomicFile.Write(FilePath, damaged);

        Assert.Equal(7, Preferences.GetInt("count", 7));
        Preferences.SetInt("count", 8);
        Preferences.Flush();

        AssertLogged("cannot be read");
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void ARefusedWriteKeepsTheOldFileAndIsMadeUpForWhenFocusIsLost()
    {
        Preferences.SetText("door", "shut");
        Preferences.Flush();
        // A folder in the place of the temporary file makes the write fail while the old file
        // stays whole.
        var blocker = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.SetText("door", "open");
        Host.Wait(2);

        AssertLogged("cannot be saved");
        Assert.Contains("shut", File.ReadAllText(FilePath));

        blocker.Delete();
        App.SetFocus(false);
        Assert.Contains("open", File.ReadAllText(FilePath));
    }
}
