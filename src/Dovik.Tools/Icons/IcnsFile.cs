using System.Text;
using SkiaSharp;

namespace Dovik.Tools;

/// <summary>A macOS icon: PNG pictures, each under the four-letter type that names its size.</summary>
internal static class IcnsFile
{
    /// <summary>The doubled types are for screens of twice the density, which take the same pixels.</summary>
    public static readonly (string Type, int Size)[] Types =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static IEnumerable<int> Sizes => Types.Select(type => type.Size);

    public static byte[] Write(IReadOnlyDictionary<int, SKBitmap> pictures)
    {
        var chunks = Types.Select(type => (type.Type, Bytes: IconSet.Png(pictures[type.Size]))).ToList();
        using var file = new MemoryStream();
        WriteHead(file, "icns", 8 + chunks.Sum(chunk => 8 + chunk.Bytes.Length));
        foreach (var (type, bytes) in chunks)
        {
            WriteHead(file, type, 8 + bytes.Length);
            file.Write(bytes);
        }

        return file.ToArray();
    }

    /// <summary>A type and a length that counts the head itself, big-endian.</summary>
    private static void WriteHead(Stream file, string type, int length)
    {
        file.Write(Encoding.ASCII.GetBytes(type));
        file.Write([(byte)(length >> 24), (byte)(length >> 16), (byte)(length >> 8), (byte)length]);
    }
}
