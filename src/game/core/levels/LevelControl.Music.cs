namespace Tarnhollow.Core;

// The music of each page and level. Levels without their own share a rotation of tracks, with pauses between them.
public sealed partial class LevelControl
{
    private const float Fade_Time = 1;
    private const float ShortestPause = 5;
    private const float LongestPause = 15;

    private static bool isPlayingGameMusic;

    private bool isFadingOut;

    private static Sound? CurrentBgm => ArboManager.Current.CurrentBgmAudio;

    /// <summary>Chooses the music for the current page and level.</summary>
    public void UpdateBgm()
    {
        switch (GUIControl.currentScene)
        {
            case ScreenName.Menu or ScreenName.GameMenu:
                ChangeBgm(AudioId.MenuMusic, loop: true);
                break;
            case ScreenName.Game or ScreenName.Story when OwnMusicOf(CurrentLevel) is var (id, loop):
                ChangeBgm(id, loop);
                break;
            case ScreenName.Game or ScreenName.Story when !isPlayingGameMusic:
                StartRoutine(ChangeGameBgm(), nameof(ChangeGameBgm));
                break;
        }
    }

    /// <summary>Stops the rotation and cross-fades to a piece, unless that is playing already.</summary>
    public void ChangeBgm(AudioId id, bool loop)
    {
        StopGameBgm();
        var clip = AudioSystem.GetAudioWith(id);

        // A piece that is fading out is about to be replaced, so it has to be asked for again.
        if (clip != CurrentBgm || isFadingOut)
            FadeChangeBgm(clip, loop);
    }

    public void StopGameBgm()
    {
        isPlayingGameMusic = false;
        StopRoutine(nameof(ChangeGameBgm));
    }

    /// <summary>Fades out what is playing and fades in the clip; out of silence, the clip starts at once.</summary>
    public void FadeChangeBgm(Sound? clip, bool loop)
    {
        var manager = ArboManager.Current;
        if (CurrentBgm is null)
        {
            manager.ChangeBgm(clip, loop);
            return;
        }

        isFadingOut = true;
        manager.FadeBgmOut(Fade_Time, () =>
        {
            isFadingOut = false;
            manager.ChangeBgm(clip, loop);
            manager.FadeBgmIn(Fade_Time, ArboTool.musicVolume);
        });
    }

    private static (AudioId Id, bool Loop)? OwnMusicOf(string level) => level switch
    {
        Config.INTRO_LEVEL => (AudioId.IntroMusic, false),
        Config.Story1 => (AudioId.None, true),
        "Story2" => (AudioId.End_DragonMusic, false),
        Config.Story3 => (AudioId.End_WakeUpMusic, false),
        "10-1" => (AudioId.BlockGameMenu_L10, true),
        "10-2" => (AudioId.WawajiBG_L10_2, true),
        "31-2" => (AudioId.ElevatorUpMusic, false),
        _ => null,
    };

    /// <summary>Any track of the rotation but the one last played.</summary>
    private static Sound? DrawGameTrack()
    {
        if (AudioSystem.Instance is not { } audio)
            return null;

        List<string> paths = [.. audio.GetAudioParam((int)AudioId.GameMusic)?.otherAudios ?? []];
        string? last = Path.GetFileNameWithoutExtension(CurrentBgm?.Name);
        paths.RemoveAll(path => Path.GetFileNameWithoutExtension(path) == last);
        return ArboTool.GetRandomValueFromList(paths) is { } drawn ? audio.GetAudioByDefaultPath(drawn) : null;
    }

    private IEnumerator<Wait> ChangeGameBgm()
    {
        isPlayingGameMusic = true;
        while (true)
        {
            var track = DrawGameTrack();
            FadeChangeBgm(track, loop: false);
            float pause = float.Lerp(ShortestPause, LongestPause, Engine.Random.NextSingle());
            yield return Wait.Seconds((track?.Length ?? 0) + pause);
        }
    }

    private void OnSceneChangeHandle(ScreenName oldScene, ScreenName newScene) => UpdateBgm();

    private void OnChangeBgmHandle(AudioId id, bool loop) => ChangeBgm(id, loop);
}
