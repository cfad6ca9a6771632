using System.Collections.Concurrent;

namespace Dovik.Engine.Animation;

/// <summary>Bones, slots and animations, checked and ready to play. It never changes, so skeletons share it.</summary>
public sealed class Rig
{
    private static readonly ConcurrentDictionary<string, Rig> Named = new();

    private readonly RigFile _file;
    private readonly Dictionary<string, RigAnimation> _animationsByName;

    /// <exception cref="InvalidDataException">The rig names something that it does not have.</exception>
    public Rig(RigFile file)
    {
        _file = file;
        Channels = new RigChannels(file.Bones, file.Slots);
        Parents = [.. file.Bones.Select(FindParent)];
        SlotBones = [.. file.Slots.Select(slot => Channels.FindBone(slot.Bone))];
        foreach (var slot in file.Items.Values.SelectMany(parts => parts.Keys))
            Channels.FindSlot(slot);

        var reader = new PoseReader(Channels, file.Poses);
        SetupPose = Channels.AsDrawn();
        foreach (var (channel, value) in reader.Read(file.Setup).Values)
            SetupPose[channel] = value;

        Animations = [.. new AnimationCompiler(file, Channels, reader, SetupPose).CompileAll()];
        _animationsByName = Animations.ToDictionary(animation => animation.Name);
        Ambient = [.. file.Ambient.Select(GetAnimation)];
    }

    public string Art => _file.Art;

    public IReadOnlyList<RigSlot> Slots => _file.Slots;

    /// <summary>In the order in which they are written.</summary>
    public IReadOnlyList<RigAnimation> Animations { get; }

    /// <summary>Every attachment that the setup pose or an animation shows.</summary>
    public IEnumerable<string> Attachments =>
        _file.Slots.Select(slot => slot.Shows).Concat(Channels.Attachments).OfType<string>().Distinct();

    internal RigChannels Channels { get; }

    /// <summary>Each bone's parent, which always comes before it; -1 for a root.</summary>
    internal int[] Parents { get; }

    internal int[] SlotBones { get; }

    internal float[] SetupPose { get; }

    internal RigAnimation[] Ambient { get; }

    /// <summary>The rig <c>rigs/{name}.json</c>.</summary>
    public static Rig Get(string name) => Named.GetOrAdd(name, Load);

    public bool HasAnimation(string name) => _animationsByName.ContainsKey(name);

    public RigAnimation GetAnimation(string name) => _animationsByName.GetValueOrDefault(name)
        ?? throw new InvalidDataException($"there is no animation \"{name}\"");

    /// <summary>What each slot shows while an item is on, in a look such as <c>world/district/hair#t1</c>.</summary>
    public IEnumerable<(string Slot, string Attachment)> GetItem(string item, string look = "") =>
        (_file.Items.GetValueOrDefault(item) ?? throw new InvalidDataException($"there is no item \"{item}\""))
        .Select(part => (part.Key, part.Value.Replace("{look}", look)));

    private static Rig Load(string name)
    {
        var path = $"rigs/{name}.json";
        try
        {
            return new Rig(Content.ReadJson<RigFile>(path));
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(path, null, fault.Message);
        }
    }

    private int FindParent(RigBone bone, int index)
    {
        var parent = bone.Parent is null ? -1 : Channels.FindBone(bone.Parent);
        return parent < index ? parent : throw new InvalidDataException($"\"{bone.Name}\" comes before its parent");
    }
}
