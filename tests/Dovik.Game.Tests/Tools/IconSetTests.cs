/*
 * Compares the kept icon files with what IconSet draws, and reads the Windows and Mac containers
 * back to check their layout. The Windows test follows the table of entries and compares each
 * picture pixel by pixel; the Mac test walks from block to block and compares types and sizes.
 * Both decoders give 32-bit pixels with plain alpha, so that a picture can be compared whichever
 * way it was stored.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Dovik.Game.Tests;

public sealed class IconSetTests
{
    [Fact]
    public void TheKeptIconsAreTheOnesTheArtDraws()
    {
        foreach (var (path, bytes) in IconSet.Files())
        {
            var kept = Path.Combine(IconSet.Folder, path);
            Assert.True(File.Exists(kept) && File.ReadAllBytes(kept).SequenceEqual(bytes),
                $"{kept} is not what the art draws: run the tools' icons command");
        }
    }

    [Fact]
    public void TheWindowsIconHoldsEachSizeAsTheArtDrawsIt()
    {
        var file = IconSet.Files().Single(icon => icon.Path == "dovik.ico").Bytes;
        // An ico file opens with 6 bytes, the count being the last two, and then has 16 bytes for
        // each entry.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));

        Assert.Equal(IconSet.WindowsSizes, Enumerable.Range(0, count).Select(index => SideOf(file, index)));
        for (var index = 0; index < count; index++)
        {
            // Entry 2 starts at 6 + 2 * 16 = 38; its bytes 8 to 11 hold the length of the image
            // and 12 to 15 its place in the file.
            var entry = file.AsSpan(6 + index * 16);
            var (offset, length) = (BinaryPrimitives.ReadInt32LittleEndian(entry[12..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            var image = file.AsSpan(offset, length);
            using var expected = IconSet.Render(SideOf(file, index));
            // A PNG has these letters from its second byte on; any other image is read as a bare
            // bitmap.
            using var seen = image[1..].StartsWith("PNG"u8) ? DecodePng(image) : DecodeBitmap(image, expected.Width);
            Assert.Equal(expected.Pixels, seen.Pixels);
        }
    }

    [Fact]
    public void TheMacIconHoldsAPictureOfTheRightSizeUnderEachType()
    {
        var file = IconSet.Files().Single(icon => icon.Path == "dovik.icns").Bytes;
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        // The length in the header counts the whole file, header included, with the high byte
        // first.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        var found = new List<(string, int)>();
        for (var at = 8; at < file.Length;)
        {
            // The length of a block includes its own 8 bytes of type and length, so the picture
            // has 8 fewer, and adding the length leads to the next block.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using var picture = DecodePng(file.AsSpan(at + 8, length - 8));
            Assert.Equal(picture.Width, picture.Height);
            found.Add((Encoding.ASCII.GetString(file, at, 4), picture.Width));
            at += length;
        }

        Assert.Equal(IcnsFile.Types, found);
    }

    /// <summary>
    /// The side is kept in one byte, which cannot hold 256, so 0 stands for it.
    /// </summary>
    private static int SideOf(byte[] ico, int index) => ico[6 + index * 16] is 0 ? 256 : ico[6 + index * 16];

    private static SKBitmap DecodePng(ReadOnlySpan<byte> png)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png.ToArray()));
        var info = codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        return SKBitmap.Decode(codec, info);
    }

    /// <summary>A bitmap entry stores its rows from the bottom up, after a header of 40 bytes.</summary>
    private static SKBitmap DecodeBitmap(ReadOnlySpan<byte> image, int side)
    {
        Assert.Equal(side, BinaryPrimitives.ReadInt32LittleEndian(image[4..]));
        // The header of an icon's bitmap counts the mask as well, which doubles the height: 64 for
        // a side of 32.
        Assert.Equal(side * 2, BinaryPrimitives.ReadInt32LittleEndian(image[8..]));
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var pixels = bitmap.GetPixelSpan();
        // With a side of 16, stored row 0 goes to row 15 of the picture. Rows of 4 bytes a pixel
        // need no padding.
        for (var row = 0; row < side; row++)
            image.Slice(40 + row * side * 4, side * 4).CopyTo(pixels[((side - 1 - row) * side * 4)..]);
        return bitmap;
    }
}
