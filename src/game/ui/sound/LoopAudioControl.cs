/*
 * Fetches the id's clip from the audio system but plays it on its own source, outside the shared
 * pool, with the volume, pitch and looping that source already has.
 */
namespace Tarnhollow.UI;

/// <summary>Plays one <see cref="AudioId"/> on a source in the scene, from the moment it becomes active.</summary>
public class LoopAudioControl : BaseObject
{
    public SoundSource? audioSource;
    public AudioId audioId = AudioId.None;

    /// <summary>Whether it starts paused.</summary>
    public bool isEnablePause;

    private SoundSource? Source => audioSource ??= ArboTool.FindOwn<SoundSource>(this);

    public void PlayAudio()
    {
        if (audioId == AudioId.None || Source is not { } source)
            return;

        // Each call draws the clip afresh, so a row with alternatives may give another one.
        source.Sound = AudioSystem.GetAudioWith(audioId);
        if (!source.IsPlaying)
            source.Play();
    }

    public void PauseAudio() => Source?.Pause();

    public void UnPauseAudio() => Source?.Resume();

    public void StopAudio() => Source?.Stop();

    public void PlayFromRandomTime()
    {
        // A draw of 0.25 on a clip of 40 seconds starts at 10.
        if (Source is { Sound: { } clip } source)
            source.Time = Engine.Random.NextSingle() * clip.Length;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        PlayAudio();
        if (isEnablePause)
            PauseAudio();
    }
}
