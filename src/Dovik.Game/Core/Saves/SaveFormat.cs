using System.Reflection;
using System.Security.Cryptography;
using MessagePack;
using MessagePack.Resolvers;

namespace Dovik.Game.Core;

/// <summary>A save file's bytes: a checksum, then the model as MessagePack, which by itself accepts damage.</summary>
public static class SaveFormat
{
    private const int ChecksumLength = SHA256.HashSizeInBytes;

    // The standard resolver would hand local date-times back as UTC.
    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create(NativeDateTimeResolver.Instance, StandardResolver.Instance));

    private static readonly MethodInfo SerializeMethod =
        new Func<object, byte[]>(Serialize<object>).Method.GetGenericMethodDefinition();

    public static byte[] Write(object model)
    {
        // The serializer's own way with an untyped model compiles code first, which would stall the game for frames.
        var body = SerializeMethod.MakeGenericMethod(model.GetType()).CreateDelegate<Func<object, byte[]>>()(model);
        return [.. SHA256.HashData(body), .. body];
    }

    public static T Read<T>(byte[] bytes)
    {
        if (bytes.Length <= ChecksumLength)
            throw new InvalidDataException("The file is cut short.");

        var body = bytes.AsMemory(ChecksumLength);
        if (!bytes.AsSpan(0, ChecksumLength).SequenceEqual(SHA256.HashData(body.Span)))
            throw new InvalidDataException("The checksum does not match.");

        return MessagePackSerializer.Deserialize<T>(body, Options);
    }

    /// <summary>The saved members of a model as JSON, for people to read.</summary>
    public static string ToJson(object model) =>
        MessagePackSerializer.ConvertToJson(MessagePackSerializer.Serialize(model.GetType(), model));

    private static byte[] Serialize<T>(object model) => MessagePackSerializer.Serialize((T)model, Options);
}
