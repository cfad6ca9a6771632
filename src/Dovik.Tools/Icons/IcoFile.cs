using System.Buffers.Binary;
using SkiaSharp;

namespace Dovik.Tools;

/// <summary>A Windows icon: a directory of pictures, the large one as PNG and the others as bitmaps.</summary>
internal static class IcoFile
{
    private const int HeaderSize = 6;
    private const int EntrySize = 16;
    private const int BitmapHeaderSize = 40;

    /// <summary>Pictures of this size and more may be PNG; older readers take only bitmaps below it.</summary>
    private const int PngSize = 256;

    public static byte[] Write(IEnumerable<SKBitmap> pictures)
    {
        var images = pictures.Select(picture => (picture.Width, Bytes: Encode(picture))).ToList();
        using var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = HeaderSize + EntrySize * images.Count;
        foreach (var (size, bytes) in images)
        {
            // A side of 256 does not fit the byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(bytes.Length);
            writer.Write(offset);
            offset += bytes.Length;
        }

        foreach (var (_, bytes) in images)
            writer.Write(bytes);
        writer.Flush();
        return file.ToArray();
    }

    private static byte[] Encode(SKBitmap picture) =>
        picture.Width >= PngSize ? IconSet.Png(picture) : Bitmap(picture);

    /// <summary>Rows from the bottom up, then the mask of transparent pixels that readers without alpha use.</summary>
    private static byte[] Bitmap(SKBitmap picture)
    {
        var size = picture.Width;
        var maskRow = (size + 31) / 32 * 4;
        var bytes = new byte[BitmapHeaderSize + size * size * 4 + maskRow * size];
        var header = bytes.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);

        // The height counts the mask too.
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bytes.Length - BitmapHeaderSize);

        var pixels = picture.GetPixelSpan();
        var masks = BitmapHeaderSize + size * size * 4;
        for (var row = 0; row < size; row++)
        {
            var source = pixels.Slice((size - 1 - row) * size * 4, size * 4);
            source.CopyTo(bytes.AsSpan(BitmapHeaderSize + row * size * 4));
            for (var x = 0; x < size; x++)
            {
                if (source[x * 4 + 3] == 0)
                    bytes[masks + row * maskRow + x / 8] |= (byte)(0x80 >> (x % 8));
            }
        }

        return bytes;
    }
}
