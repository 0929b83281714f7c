namespace Tarnhollow.Core;

public sealed partial class ArboManager
{
    public SoundSource? bgmSource;

    private Action? fadeBgmFinishHandle;

    public Sound? CurrentBgmAudio => bgmSource?.Sound;

    /// <summary>Starts a piece of music, unless it is the one that is already on.</summary>
    public void ChangeBgm(Sound? bgm, bool isLoop = false)
    {
        if (bgmSource is null || bgmSource.Sound == bgm)
            return;

        bgmSource.Sound = bgm;
        bgmSource.Loop = isLoop;
        bgmSource.Play();
    }

    public void FadeBgmOut(float duration, Action? finish = null) => FadeBgmIn(duration, 0, finish);

    /// <summary>Fades the music to a volume. A fade still under way is replaced, and its callback never runs.</summary>
    public void FadeBgmIn(float duration, float volume, Action? finish = null)
    {
        if (bgmSource is null)
            return;

        fadeBgmFinishHandle = finish;
        var tween = TweenVolume.Begin(bgmSource.Owner, duration, volume);
        tween.Finished.Remove(FinishBgmFade);
        tween.Finished.Add(FinishBgmFade);
    }

    public void PlayAudioOneShot(Sound? clip, float volume = 1) => bgmSource?.PlayOnce(clip, volume);

    public void MuteBgm(bool mute) => bgmSource?.Mute = mute;

    private void FinishBgmFade()
    {
        var finish = fadeBgmFinishHandle;
        fadeBgmFinishHandle = null;
        finish?.Invoke();
    }
}
