using System.Buffers.Binary;

namespace Tarnhollow.Platform;

/// <summary>The rate and length of an Ogg Vorbis file, taken from its first and last pages without decoding.</summary>
internal readonly record struct OggFormat(int SampleRate, long Frames)
{
    private const int LongestPage = 65307;
    private const int PageHeaderSize = 27;
    private const int PagePositionOffset = 6;

    // The first page holds just the identification packet, behind a segment table of one byte.
    private const int IdentificationOffset = PageHeaderSize + 1;
    private const int SampleRateOffset = IdentificationOffset + 12;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    /// <exception cref="InvalidDataException">The file is something else, or holds no sound.</exception>
    public static OggFormat Read(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        if (!head.StartsWith(PageMark) || !head[IdentificationOffset..].StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("It is not an Ogg Vorbis file.");

        int rate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);
        long frames = ReadLastPosition(stream);
        return rate > 0 && frames > 0 ? new(rate, frames) : throw new InvalidDataException("It holds no sound.");
    }

    private static long ReadLastPosition(Stream stream)
    {
        byte[] tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        int page = tail.AsSpan().LastIndexOf(PageMark);
        return page < 0 || page + PageHeaderSize > tail.Length
            ? 0
            : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(page + PagePositionOffset));
    }
}
