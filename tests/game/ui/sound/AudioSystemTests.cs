/*
 * Checks how sound ids, rig events and looping components turn into playing sources. The
 * constructor writes a small table of rows and copies the test clips before spawning the shipped
 * audio setup, then records the name of each sound the mixer starts. Tests compare that list, or
 * hold a source and watch its volume, pitch and state.
 */
namespace Tarnhollow.Tests;

public sealed class AudioSystemTests : StageRun
{
    private readonly List<string> started = [];

    public AudioSystemTests()
    {
        // A row may be just a clip name or a mapping with options; both forms are used here.
        WriteContent("sound/rows.yaml", """
            AlertBtn: short
            Catch: { audioPath: short, randomAudios: [long] }
            Cook29: { audioPath: long, isLongAudio: true, volume: 0.5, pitch: 2 }
            """);
        foreach (string file in Directory.GetFiles(Path.Combine(RepositoryRoot, "tests/platform/audio"), "*.ogg"))
            File.Copy(file, ContentFiles.FullPath(Sound.Folder + Path.GetFileName(file)));

        Mixer.Started += sound => started.Add(sound.Name);
        Spawn(File.ReadAllText(Path.Combine(RepositoryRoot, "content/main/audio.yaml")));
    }

    [Fact]
    public void AnIdPlaysItsRowAndOneWithoutARowIsSilentAndWarnedOf()
    {
        AudioSystem.PlayAudioWith(AudioId.None);
        AudioSystem.PlayAudioWith(AudioId.Bird_Fly);
        AudioSystem.PlayAudioWith((AudioId)200);
        AudioSystem.PlayAudioWith(AudioId.AlertBtn);
        Assert.Equal(["sound/short"], started);
        AssertLogged("[音效参数未初始化]:Bird_Fly");
        AssertLogged("[音效参数未初始化]:200");

        // The main clip takes part in the draw beside its random alternative, so thirty draws
        // should turn up both.
        var draws = Enumerable.Range(0, 30).Select(_ => AudioSystem.GetAudioWith(AudioId.Catch)!.Name);
        Assert.Equal(["sound/long", "sound/short"], draws.Distinct().Order());
    }

    [Fact]
    public void ALongSoundHoldsASourceAtItsVolumeUntilItIsStoppedAndReleased()
    {
        // Fetched while idle, this is the source that the long sound will take; asking again
        // during playback must therefore give another.
        var source = AudioSourceControll.Instance.GetOrCreateSource();
        AudioSystem.PlayAudioWith(AudioId.Cook29);
        // The row's volume of 0.5 is scaled by the current sound volume, which comes to 0.3 here.
        Assert.Equal((0.3f, 2f), (source.Volume, source.Pitch));
        Assert.NotSame(source, AudioSourceControll.Instance.GetOrCreateSource());

        AudioSystem.StopAllAudios();
        Assert.False(source.IsPlaying);
        // Stopping ends the playback at once, but the source lets go of its clip only during later
        // steps.
        Host.Step(300);
        Assert.Null(source.Sound);
    }

    [Fact]
    public void ARigEventSoundsWithoutAComponentOnItsSkeleton()
    {
        var source = AudioSourceControll.Instance.GetOrCreateSource();
        SpawnRigPlaying("long");
        Host.Wait(1);
        Assert.Equal(["sound/long"], started);
        Assert.Equal(0.3f, source.Volume);
    }

    [Fact]
    public void AClipThatDoesNotExistIsALoadError()
    {
        WriteContent("faulty.yaml", "Catch: { audioPath: short, otherAudios: [shrot] }");
        // One wrong name sits in a rig event and the other in a row's list of alternatives; both
        // must fail on loading, before any playback.
        Action[] loads = [() => SpawnRigPlaying("shrot"), () => Resources.Load<AudioRows>("faulty")];
        foreach (var load in loads)
            Assert.Contains("unknown sound 'shrot'", Assert.Throws<ContentException>(load).Message);
    }

    [Fact]
    public void ALoopCanStartPausedAndFollowsTheSoundVolume()
    {
        var holder = Spawn("""
            LoopAudioControl: { audioId: Cook29, isEnablePause: true }
            AudioVolFix: { ratio: 0.5 }
            SoundSource: { loop: true }
            """);
        var source = holder.Require<SoundSource>();
        Host.Step();
        Assert.False(source.IsPlaying);

        holder.Require<LoopAudioControl>().UnPauseAudio();
        UITools.soundVolume = 1;
        // With the sound volume raised to 1, the ratio of 0.5 alone decides the result.
        Assert.Equal((true, false, 0.5f), (source.IsPlaying, source.Mute, source.Volume));
    }

    /// <summary>
    /// The doubled dollar sign leaves single braces to the YAML, and only the double ones insert
    /// the clip. The event fires at half a second.
    /// </summary>
    private static void SpawnRigPlaying(string clip) => Spawn($$"""
        art: stage
        Skeleton:
          animation: ring
          rig:
            animations:
              ring: { events: { .5: { audio: {{clip}}, volume: .5 } } }
        """);
}
