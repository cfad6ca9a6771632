namespace Dovik.Engine.Animation;

/// <summary>
/// Lays a pose out as one row of numbers: five for each bone, then each slot's alpha, then each slot's attachment.
/// </summary>
internal sealed class RigChannels(RigBone[] bones, RigSlot[] slots)
{
    /// <summary>In an attachment channel: no animation has a say, so the slot shows what it was given.</summary>
    public const int OwnAttachment = -1;

    private const int PerBone = 5;

    private readonly List<string?> _attachments = [];

    public int FirstAttachment => Alpha(slots.Length);

    public IReadOnlyList<string?> Attachments => _attachments;

    public int Alpha(int slot) => bones.Length * PerBone + slot;

    public int Attachment(int slot) => FirstAttachment + slot;

    public float Lag(int channel) => channel < Alpha(0) ? bones[channel / PerBone].Lag : 0;

    public int FindBone(string name) => Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new InvalidDataException($"there is no bone \"{name}\"");

    public int FindSlot(string name) => Array.FindIndex(slots, slot => slot.Name == name) is >= 0 and var index
        ? index
        : throw new InvalidDataException($"there is no slot \"{name}\"");

    public int[] Find(string owner, string property) => property switch
    {
        "x" => [FindBone(owner) * PerBone],
        "y" => [FindBone(owner) * PerBone + 1],
        "turn" => [FindBone(owner) * PerBone + 2],
        "sx" => [FindBone(owner) * PerBone + 3],
        "sy" => [FindBone(owner) * PerBone + 4],
        "scale" => [.. Find(owner, "sx"), .. Find(owner, "sy")],
        "alpha" => [Alpha(FindSlot(owner))],
        _ => throw new InvalidDataException($"there is no property \"{property}\""),
    };

    public int NumberOf(string? attachment)
    {
        if (!_attachments.Contains(attachment))
            _attachments.Add(attachment);
        return _attachments.IndexOf(attachment);
    }

    /// <summary>The pose that leaves everything as it was drawn.</summary>
    public float[] AsDrawn() =>
    [
        .. bones.SelectMany(_ => new float[] { 0, 0, 0, 1, 1 }),
        .. slots.Select(_ => 1f),
        .. slots.Select(_ => (float)OwnAttachment),
    ];

    /// <summary>How a pose moves a bone within its parent.</summary>
    public Matrix3x2 Local(int bone, ReadOnlySpan<float> pose)
    {
        var own = pose.Slice(bone * PerBone, PerBone);
        var pivot = new Vector2(bones[bone].X, bones[bone].Y);
        return Matrix3x2.CreateScale(own[3], own[4], pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(own[2]), pivot)
            * Matrix3x2.CreateTranslation(own[0], own[1]);
    }
}
