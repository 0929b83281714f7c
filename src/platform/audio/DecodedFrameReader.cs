namespace Tarnhollow.Platform;

/// <summary>Reads a sound that has been decoded whole.</summary>
internal sealed class DecodedFrameReader(Vector2[] frames, int next) : IFrameReader
{
    public bool TryRead(out Vector2 frame)
    {
        bool hasMore = next < frames.Length;
        frame = hasMore ? frames[next++] : Vector2.Zero;
        return hasMore;
    }

    public void Rewind() => next = 0;
}
