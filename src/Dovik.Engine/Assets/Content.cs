using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dovik.Engine.Assets;

/// <summary>The read-only files that ship with the game, named by their path below the content folder.</summary>
public static class Content
{
    /// <summary>Strict reading: an unknown field, a doubled one or a null where none belongs is an error.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowTrailingCommas = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The content folder of this program.</summary>
    public static string Root => field ??= FindRoot(AppContext.BaseDirectory);

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) =>
        Exists(file) ? File.ReadAllText(PathOf(file)) : throw new ContentException(file, null, "the file is missing");

    public static T ReadJson<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(file), Json)
                ?? throw new ContentException(file, null, "the file holds nothing");
        }
        catch (JsonException fault)
        {
            throw new ContentException(file, fault.Path, fault.Message);
        }
    }

    /// <summary>
    /// The content folder nearest to a program's folder: beside it, in the <c>Resources</c> of the Mac app bundle that
    /// holds it, or further up in a source tree.
    /// </summary>
    public static string FindRoot(string programFolder)
    {
        for (var dir = new DirectoryInfo(programFolder); dir != null; dir = dir.Parent)
        {
            foreach (var candidate in (string[])[Path.Combine(dir.FullName, "content"), BundledIn(dir)])
            {
                if (File.Exists(Path.Combine(candidate, "settings.json")))
                    return candidate;
            }
        }

        throw new ContentException("settings.json", null, "no content folder was found beside the program");
    }

    private static string BundledIn(DirectoryInfo contents) => Path.Combine(contents.FullName, "Resources", "content");
}
