namespace Tarnhollow.UI;

/// <summary>Plays sound effects at the player's sound volume, and finds the clips of music.</summary>
/// <remarks>
/// Its static entry points do nothing while there is none. An id without a row is silent, and warned of when played.
/// </remarks>
public sealed class AudioSystem : Component
{
    public const string SoundResPath = Sound.Folder;

    private const float LongestShortSeconds = 5;

    private static AudioSystem? instance;

    /// <summary>The frames between two releases of the clips that have gone quiet; below 1 there are none.</summary>
    public int gcFrameRate = 300;

    public AudioRows? audioParams;

    public static AudioSystem? Instance => instance.OrNull();

    public static void PlayAudioWith(AudioId id) => Instance?.PlayAudio(id);

    public static void PlayResAudioWith(string path, float volume) => Instance?.PlayResAudio(path, volume);

    public static Sound? GetAudioWith(AudioId id) => Instance?.GetAudio(id);

    public static void StopAllAudios()
    {
        if (Instance is not null)
            AudioSourceControll.Instance.StopAllAudios();
    }

    public void PlayAudio(AudioId id)
    {
        if (id == AudioId.None)
            return;

        if (audioParams?[id] is { } row)
            PlayAudio(GetAudio(id), row.volume * UITools.soundVolume, row.pitch, loop: false, row.isLongAudio);
        else
            Log.Warning("[音效参数未初始化]:" + id);
    }

    /// <summary>Plays at exactly that volume. A short sound has no pitch and does not loop.</summary>
    public void PlayAudio(Sound? clip, float volume, float pitch, bool loop, bool isLong)
    {
        if (isLong)
            AudioSourceControll.Instance.PlaySound(clip, volume, pitch, loop);
        else
            AudioSourceControll.Instance.PlayAudioOneShot(clip, volume);
    }

    /// <param name="path">From the top of the content.</param>
    /// <param name="volume">A share of the sound volume.</param>
    public void PlayResAudio(string path, float volume)
    {
        if (GetAudio(path) is { } clip)
            PlayAudio(clip, UITools.soundVolume * volume, 1, loop: false, clip.Length > LongestShortSeconds);
    }

    public AudioParam? GetAudioParam(int id) => audioParams?[(AudioId)id];

    /// <summary>The id's clip, drawn afresh among its alternatives.</summary>
    public Sound? GetAudio(AudioId id) => audioParams?[id] is { } row ? GetAudioByDefaultPath(row.DrawPath()) : null;

    public Sound? GetAudio(string? path) => string.IsNullOrEmpty(path) ? null : Resources.Load<Sound>(path);

    public Sound? GetAudioByDefaultPath(string path) => GetAudio(SoundResPath + path);

    protected override void OnWake() => instance = this;

    // Other assets are released at each change of scene: sweeping the scene for them here would drop frames.
    protected override void OnFrame()
    {
        if (gcFrameRate >= 1 && AudioSourceControll.IsInit && Clock.Frame % gcFrameRate == 0)
            AudioSourceControll.Instance.AutoGC();
    }
}
