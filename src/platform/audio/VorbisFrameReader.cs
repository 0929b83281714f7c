using NVorbis;

namespace Tarnhollow.Platform;

/// <summary>
/// Decodes an Ogg Vorbis file a block at a time, from memory so that playing never waits for the disk.
/// </summary>
/// <remarks>
/// The decoder's own seeking misses, throws or hangs even on intact files, so a place is reached by decoding up to it,
/// and the beginning by making a new decoder.
/// </remarks>
internal sealed class VorbisFrameReader : IFrameReader
{
    private const int BlockFrames = 1024;

    private readonly byte[] data;
    private readonly long frames;
    private readonly int channels;
    private readonly float[] block;
    private VorbisReader decoder;
    private long undecodedFrames;
    private int filled;
    private int next;

    public VorbisFrameReader(string file, long frames, long start)
    {
        data = File.ReadAllBytes(file);
        decoder = new(new MemoryStream(data));
        this.frames = frames;
        channels = decoder.Channels;
        block = new float[BlockFrames * channels];
        undecodedFrames = frames;
        for (long i = 0; i < start; i++)
            TryRead(out _);
    }

    public bool TryRead(out Vector2 frame)
    {
        if (next == filled && !DecodeBlock())
        {
            frame = Vector2.Zero;
            return false;
        }

        frame = new(block[next], block[channels > 1 ? next + 1 : next]);
        next += channels;
        return true;
    }

    public void Rewind()
    {
        decoder = new(new MemoryStream(data));
        undecodedFrames = frames;
        next = filled = 0;
    }

    private bool DecodeBlock()
    {
        if (undecodedFrames <= 0)
            return false;

        next = 0;
        filled = decoder.ReadSamples(block, 0, (int)Math.Min(BlockFrames, undecodedFrames) * channels);
        if (filled == 0)
            throw new InvalidDataException("Part of it is missing.");
        undecodedFrames -= filled / channels;
        return true;
    }
}
