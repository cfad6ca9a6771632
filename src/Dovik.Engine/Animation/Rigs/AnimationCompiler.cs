namespace Dovik.Engine.Animation;

/// <summary>Turns a rig's written animations, pose by pose, into timelines, channel by channel.</summary>
internal sealed class AnimationCompiler(RigFile file, RigChannels channels, PoseReader reader, float[] setup)
{
    private const string EveryGroup = "*/";

    private readonly Dictionary<string, RigAnimation> _compiled = [];

    public IEnumerable<RigAnimation> CompileAll()
    {
        foreach (var (name, written) in file.Animations)
        {
            var animation = _compiled[name] = Compile(name, written);
            if (!name.StartsWith(EveryGroup, StringComparison.Ordinal))
            {
                yield return animation;
                continue;
            }

            foreach (var (group, overlays) in file.Groups)
            {
                var member = $"{group}/{name[EveryGroup.Length..]}";
                var layers = overlays.SelectMany(overlay => Earlier(overlay).Timelines);
                if (!file.Animations.ContainsKey(member))
                    yield return Layer(member, animation.Duration, animation.Mix, [.. animation.Timelines, .. layers]);
            }
        }
    }

    /// <summary>
    /// The last timeline of a channel wins whole, without merging keys, so callers put what lies
    /// beneath first.
    /// </summary>
    private static RigAnimation Layer(string name, float duration, float mix, Timeline[] timelines) =>
        new(name, duration, mix, [.. timelines.GroupBy(timeline => timeline.Channel).Select(same => same.Last())]);

    private RigAnimation Earlier(string name) => _compiled.GetValueOrDefault(name)
        ?? throw new InvalidDataException($"the animation \"{name}\" is not written above the place that uses it");

    private RigAnimation Compile(string name, RigFileAnimation written)
    {
        try
        {
            var beneath = written.With.Select(Earlier).ToArray();
            var keys = ReadKeys(written).ToArray();
            var duration = keys.Select(entry => entry.Key.Time).Concat(beneath.Select(under => under.Duration))
                .DefaultIfEmpty().Max();
            var own = keys.GroupBy(entry => entry.Channel, entry => entry.Key)
                .Select(channel => ToTimeline(channel.Key, channel, duration));
            return Layer(name, duration, written.Mix ?? file.Mix, [.. beneath.SelectMany(a => a.Timelines), .. own]);
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"animation \"{name}\": {fault.Message}");
        }
    }

    /// <summary>
    /// A time such as "0.2-0.5" becomes two keys with the same pose, at 0.2 and 0.5. Attachment
    /// values are numbers that stand for names, with nothing between them to blend, so they step
    /// whatever the pose's curve.
    /// </summary>
    private IEnumerable<(int Channel, TimelineKey Key)> ReadKeys(RigFileAnimation written) =>
        from entry in written.Keys
        let pose = reader.Read(entry.Value)
        from time in PoseReader.Words(entry.Key.Replace('-', ' ')).Select(PoseReader.Number)
        from value in pose.Values
        let curve = value.Key >= channels.FirstAttachment ? KeyCurve.Step : pose.Curve
        select (value.Key, new TimelineKey(time, value.Value, curve));

    private Timeline ToTimeline(int channel, IEnumerable<TimelineKey> keys, float duration)
    {
        // The setup key is put first and the sort is stable, so a written key at 0 comes after it.
        TimelineKey fromSetup = new(0, setup[channel], KeyCurve.Step);
        return new Timeline(channel, [fromSetup, .. keys.OrderBy(key => key.Time)], duration, channels.Lag(channel));
    }
}
