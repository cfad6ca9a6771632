namespace Dovik.Engine.Animation;

/// <summary>
/// A rig on the stage, drawn where it stands in its art. A frame only moves the tracks' clocks on; the pose is worked
/// out afresh from the setup pose whenever it is drawn.
/// </summary>
/// <param name="art">The picture file to take the parts from, if not the rig's own.</param>
public sealed class Skeleton(Rig rig, string? art = null) : Graphic, IUpdate
{
    private readonly Slot[] _slots = [.. rig.Slots.Select(slot => new Slot(slot))];
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly float[] _pose = new float[rig.SetupPose.Length];
    private readonly Matrix3x2[] _bones = new Matrix3x2[rig.Parents.Length];
    private double _age;

    public Rig Rig => rig;

    public Tracks Tracks { get; } = new(rig);

    /// <summary>Stops the tracks. The ambient animations go on, so a held pose still breathes.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>The pictures that the rig shows by itself, for loading them ahead and releasing them.</summary>
    public IEnumerable<Sprite> OwnSprites => rig.Attachments.Select(GetSprite);

    public Slot GetSlot(string name) => _slots[rig.Channels.FindSlot(name)];

    public void SetAttachment(string slot, string? attachment) => GetSlot(slot).Attachment = attachment;

    /// <summary>The picture that an attachment's name stands for.</summary>
    public Sprite GetSprite(string attachment)
    {
        if (!_sprites.TryGetValue(attachment, out var sprite))
        {
            var name = attachment.Contains('/') ? attachment : $"{art ?? rig.Art}#{attachment}";
            _sprites[attachment] = sprite = Sprite.Get(name);
        }

        return sprite;
    }

    /// <summary>Where a bone has now taken a point of the art, in the node's own space.</summary>
    public Vector2 Locate(string bone, Vector2 point)
    {
        Pose();
        return Vector2.Transform(point, _bones[rig.Channels.FindBone(bone)]);
    }

    public void Update() => Advance(Time.DeltaTime);

    public void Advance(float seconds)
    {
        _age += seconds;
        if (!IsFrozen)
            Tracks.Advance(seconds);
    }

    protected internal override void Draw(Painter painter)
    {
        Pose();
        for (var i = 0; i < _slots.Length; i++)
        {
            var keyed = (int)_pose[rig.Channels.Attachment(i)];
            var shown = keyed == RigChannels.OwnAttachment ? _slots[i].Attachment : rig.Channels.Attachments[keyed];
            var alpha = _pose[rig.Channels.Alpha(i)];
            var bone = _bones[rig.SlotBones[i]];
            if (shown is null || alpha <= 0 || bone.GetDeterminant() == 0)
                continue;

            painter.Canvas.Save();
            painter.Transform(bone);
            painter.Draw(GetSprite(shown), Color.WithAlpha(Color.A * alpha), snaps: rig.Parents[rig.SlotBones[i]] < 0);
            painter.Canvas.Restore();
        }
    }

    private void Pose()
    {
        rig.SetupPose.CopyTo(_pose, 0);
        foreach (var ambient in rig.Ambient)
            ambient.Apply((float)(_age % ambient.Duration), loop: true, _pose);
        Tracks.Apply(_pose);

        for (var i = 0; i < _bones.Length; i++)
        {
            var parent = rig.Parents[i] < 0 ? Matrix3x2.Identity : _bones[rig.Parents[i]];
            _bones[i] = rig.Channels.Local(i, _pose) * parent;
        }
    }
}
