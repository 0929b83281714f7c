namespace Tarnhollow.Platform;

/// <summary>Hands out a sound frame by frame, with the left channel in X and the right one in Y.</summary>
internal interface IFrameReader
{
    /// <summary>False, with a silent frame, once the sound has run out.</summary>
    bool TryRead(out Vector2 frame);

    void Rewind();
}
