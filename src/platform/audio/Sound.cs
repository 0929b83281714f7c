namespace Tarnhollow.Platform;

/// <summary>
/// A packaged Ogg Vorbis recording. Nothing is decoded until a device needs it, and never on the main thread: a short
/// sound is decoded whole and shared, a long one as it plays. A damaged file is logged once and stays silent.
/// </summary>
public sealed class Sound : Asset, ILoadable<Sound>
{
    /// <summary>Where the clips are kept that content names by a short path.</summary>
    public const string Folder = "sound/";

    private const float LongestKeptSeconds = 6;

    private readonly string file;
    private readonly OggFormat format = new(Mixer.SampleRate, 0);
    private Task<Vector2[]>? decoding;
    private int damageReports;

    private Sound(string path)
    {
        Name = path;
        file = ContentFiles.FullPath(path + ".ogg");
        try
        {
            format = OggFormat.Read(file);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            ReportDamage(fault);
        }
    }

    /// <summary>The duration in seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int SampleRate => format.SampleRate;
    internal long Frames => format.Frames;
    internal bool IsDamaged => damageReports > 0;

    private bool IsStreamed => Length > LongestKeptSeconds;

    /// <summary>The clip at a path below <see cref="Folder"/>.</summary>
    /// <exception cref="ContentException">There is none; the error has the line of <paramref name="user"/>.</exception>
    public static Sound Require(string path, ContentValue user) =>
        Resources.Load<Sound>(Folder + path) ?? throw user.Error($"unknown sound '{path}': no {Folder}{path}.ogg");

    /// <summary>Drops the decoded samples. Whatever is playing them plays on, and they come back on demand.</summary>
    public void Unload() => decoding = null;

    static Sound? ILoadable<Sound>.Load(string path) => ContentFiles.Exists(path + ".ogg") ? new(path) : null;

    /// <summary>Makes a reader that stands at the given frame, in the background if that takes any work.</summary>
    internal async Task<IFrameReader> Open(long frame) => IsStreamed
        ? await Task.Run(() => new VorbisFrameReader(file, Frames, frame)).ConfigureAwait(false)
        : new DecodedFrameReader(await Decode().ConfigureAwait(false), (int)frame);

    internal void ReportDamage(Exception fault)
    {
        if (Interlocked.Increment(ref damageReports) == 1)
            Log.Error($"{Name}.ogg cannot be played: {fault.Message}");
    }

    protected internal override Task Prepare()
    {
        // Not worth holding a scene back for; a fault is reported when the sound is played.
        if (!IsStreamed && !IsDamaged && Mixer.HasDevice)
            Decode();
        return Task.CompletedTask;
    }

    protected internal override void Release() => Unload();

    private Task<Vector2[]> Decode() => decoding ??= Task.Run(() =>
    {
        var reader = new VorbisFrameReader(file, Frames, 0);
        var frames = new Vector2[Frames];
        for (int i = 0; i < frames.Length; i++)
            reader.TryRead(out frames[i]);
        return frames;
    });
}
