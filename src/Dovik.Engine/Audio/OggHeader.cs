/*
 * Learns the channel count and length of an Ogg Vorbis clip from its two ends, leaving the sound
 * undecoded. Read checks the first page for codec, channels and rate, then searches the file's
 * tail for a last page that IsWholeLastPage finds complete, and takes the frame count from it. A
 * file that fails a check ends in a ContentException.
 */
using System.Buffers.Binary;

namespace Dovik.Engine.Audio;

/// <summary>What the first and last pages of an Ogg Vorbis file tell without any decoding.</summary>
internal sealed record OggHeader(int Channels, int Frames)
{
    private const int FlagsOffset = 5;
    private const int PositionOffset = 6;
    private const int SegmentsOffset = 26;
    private const int CodecOffset = 29;
    private const int ChannelsOffset = 39;
    private const int SampleRateOffset = 40;
    private const int LastPageFlag = 4;
    /// <summary>
    /// 27 header bytes, 255 segment lengths and 255 segments of 255 bytes: 27 + 255 + 65025. A tail
    /// this long has room for the whole last page.
    /// </summary>
    private const int LongestPage = 65307;

    public static OggHeader Read(string file)
    {
        if (!Content.Exists(file))
            throw new ContentException(file, null, "the file is missing");

        using var stream = File.OpenRead(Content.PathOf(file));
        Span<byte> bytes = new byte[Math.Min(stream.Length, LongestPage)];
        stream.ReadExactly(bytes);
        if (bytes.Length < SampleRateOffset + sizeof(int) || !bytes[CodecOffset..].StartsWith("vorbis"u8))
            throw new ContentException(file, null, "it is not an Ogg Vorbis file");

        int channels = bytes[ChannelsOffset];
        if (channels is not (1 or 2) || IntAt(bytes, SampleRateOffset) != Mixer.SampleRate)
            throw new ContentException(file, null, $"it must be mono or stereo at {Mixer.SampleRate} Hz");

        stream.Seek(-bytes.Length, SeekOrigin.End);
        stream.ReadExactly(bytes);
        // Leaving out the last 26 bytes keeps the segment count, at offset 26, inside any page
        // found.
        var page = bytes[..^SegmentsOffset].LastIndexOf("OggS\0"u8);
        return page >= 0 && IsWholeLastPage(bytes[page..]) && IntAt(bytes, page + PositionOffset) is > 0 and var frames
            ? new OggHeader(channels, frames)
            : throw new ContentException(file, null, "the file is empty or cut short");
    }

    private static bool IsWholeLastPage(Span<byte> page)
    {
        var rest = page[(SegmentsOffset + 1)..];
        var segments = page[SegmentsOffset];
        // Two segments of 255 and 10 bytes need exactly 2 + 265 bytes after the count. The length
        // test keeps the slice in range.
        return (page[FlagsOffset] & LastPageFlag) != 0
            && rest.Length >= segments
            && rest.Length - segments == rest[..segments].ToArray().Sum(length => length);
    }

    private static int IntAt(Span<byte> bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes[offset..]);
}
