using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Dovik.Engine.Assets;

/// <summary>
/// Reads pictures from the SVG files under <c>art/</c>: a whole file, or one of its top-level groups.
/// </summary>
public static partial class SvgArt
{
    private const float Rim = 3;

    /// <summary>Whether <c>file</c> or <c>file#group</c> names a picture.</summary>
    public static bool Exists(string name)
    {
        var (file, group) = Split(name);
        return Content.Exists(file) && (group == null || FindGroup(Read(file), group) != null);
    }

    /// <summary>The names of the pictures in a folder.</summary>
    public static IEnumerable<string> NamesIn(string folder) => Directory
        .EnumerateFiles(Content.PathOf($"art/{folder}"), "*.svg")
        .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");

    /// <summary>The top-level groups of a file, in drawing order.</summary>
    public static IReadOnlyList<XElement> Groups(string name) =>
        [.. Read(Split(name).File).Elements().Where(element => element.Name.LocalName == "g")];

    /// <summary>The picture, and the part of the file's view box that it covers.</summary>
    internal static (SKPicture Picture, Rect Bounds) Load(string name)
    {
        var (file, group) = Split(name);
        var root = Read(file);
        if (group != null)
            Isolate(root, FindGroup(root, group) ?? throw new ContentException(file, group, "there is no such group"));

        using var svg = new SKSvg();
        var whole = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new ContentException(file, group, "the picture cannot be drawn");

        // Recording with a bounding hierarchy shrinks the cull rectangle to what is really drawn.
        using var recorder = new SKPictureRecorder();
        whole.Playback(recorder.BeginRecording(whole.CullRect, useRTree: group != null));
        var picture = recorder.EndRecording();

        // Without a clear rim, an outline that touches the image's edge turns jagged when it is rotated.
        var rimmed = SKRect.Intersect(SKRect.Inflate(picture.CullRect, Rim, Rim), whole.CullRect);
        var box = SKRectI.Ceiling(picture.CullRect.IsEmpty ? picture.CullRect : rimmed, outwards: true);
        return (picture, new Rect(box.Left, box.Top, box.Width, box.Height));
    }

    private static (string File, string? Group) Split(string name)
    {
        var parts = name.Split('#', 2);
        return ($"art/{parts[0]}.svg", parts.ElementAtOrDefault(1));
    }

    private static XElement Read(string file)
    {
        try
        {
            return XElement.Parse(Content.ReadText(file));
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, null, fault.Message);
        }
    }

    private static XElement? FindGroup(XElement root, string id) =>
        root.Elements().FirstOrDefault(element => (string?)element.Attribute("id") == id);

    /// <summary>Leaves only the group and, as definitions, whatever it refers to.</summary>
    private static void Isolate(XElement root, XElement group)
    {
        var spare = root.Elements()
            .Where(element => element != group)
            .SelectMany(element => element.Name.LocalName == "defs" ? element.Elements() : [element])
            .ToList();
        var needed = new List<XElement> { group };
        for (var i = 0; i < needed.Count; i++)
        {
            var ids = Reference().Matches(needed[i].ToString()).Select(match => match.Groups[1].Value).ToHashSet();
            var named = spare.FindAll(element =>
                element.DescendantsAndSelf().Any(part => ids.Contains((string?)part.Attribute("id") ?? "")));
            needed.AddRange(named);
            spare.RemoveAll(named.Contains);
        }

        root.ReplaceNodes(new XElement(root.Name.Namespace + "defs", needed.Skip(1)), group);
    }

    [GeneratedRegex("""(?:href="|url\()#([\w.-]+)""")]
    private static partial Regex Reference();
}
