using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;
using MessagePack;
using MessagePack.Resolvers;

namespace Dovik.Game.Core;

/// <summary>
/// A save file's bytes: a mark, the number of the save that wrote it, a checksum of both and of the model, then the
/// model as MessagePack, which by itself accepts damage. Files written before the mark existed are a checksum and the
/// model, and still load; they have no number.
/// </summary>
public static class SaveFormat
{
    private const int ChecksumLength = SHA256.HashSizeInBytes;

    /// <summary>"DVKS" and the layout's version. The old layout begins with a checksum, this by chance only.</summary>
    private static readonly byte[] Mark = [0x44, 0x56, 0x4B, 0x53, 1];

    private static readonly int StampEnd = Mark.Length + sizeof(long);
    private static readonly int HeaderLength = StampEnd + ChecksumLength;

    // The standard resolver would hand local date-times back as UTC.
    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create(NativeDateTimeResolver.Instance, StandardResolver.Instance));

    private static readonly MethodInfo SerializeMethod =
        new Func<object, byte[]>(Serialize<object>).Method.GetGenericMethodDefinition();

    /// <param name="stamp">Counts the saves, so that the newer of two sets is known from what they hold.</param>
    public static byte[] Write(object model, long stamp)
    {
        // The serializer's own way with an untyped model compiles code first, which would stall the game for frames.
        var body = SerializeMethod.MakeGenericMethod(model.GetType()).CreateDelegate<Func<object, byte[]>>()(model);
        var bytes = new byte[HeaderLength + body.Length];
        Mark.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(Mark.Length), stamp);
        body.CopyTo(bytes, HeaderLength);
        ChecksumOf(bytes).CopyTo(bytes, StampEnd);
        return bytes;
    }

    public static T Read<T>(byte[] bytes) => MessagePackSerializer.Deserialize<T>(Body(bytes), Options);

    /// <summary>The number of the save that wrote the file, or null for a file older than the numbers.</summary>
    public static long? ReadStamp(byte[] bytes)
    {
        Body(bytes);
        return IsMarked(bytes) ? BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(Mark.Length)) : null;
    }

    /// <summary>Whether the checksum holds, so that the file can stand in for an older one.</summary>
    public static bool IsIntact(byte[] bytes)
    {
        try
        {
            Body(bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>The saved members of a model as JSON, for people to read.</summary>
    public static string ToJson(object model) =>
        MessagePackSerializer.ConvertToJson(MessagePackSerializer.Serialize(model.GetType(), model));

    /// <summary>The model's bytes, once the checksum has been found to hold.</summary>
    private static ReadOnlyMemory<byte> Body(byte[] bytes)
    {
        if (IsMarked(bytes))
        {
            if (!bytes.AsSpan(StampEnd, ChecksumLength).SequenceEqual(ChecksumOf(bytes)))
                throw new InvalidDataException("The checksum does not match.");
            return bytes.AsMemory(HeaderLength);
        }

        if (bytes.Length <= ChecksumLength)
            throw new InvalidDataException("The file is cut short.");

        var body = bytes.AsMemory(ChecksumLength);
        if (!bytes.AsSpan(0, ChecksumLength).SequenceEqual(SHA256.HashData(body.Span)))
            throw new InvalidDataException("The checksum does not match.");
        return body;
    }

    private static bool IsMarked(byte[] bytes) => bytes.Length > HeaderLength && bytes.AsSpan().StartsWith(Mark);

    /// <summary>Covers the mark, the number and the model: everything but the checksum itself.</summary>
    private static byte[] ChecksumOf(byte[] bytes)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(bytes, 0, StampEnd);
        hash.AppendData(bytes, HeaderLength, bytes.Length - HeaderLength);
        return hash.GetHashAndReset();
    }

    private static byte[] Serialize<T>(object model) => MessagePackSerializer.Serialize((T)model, Options);
}
