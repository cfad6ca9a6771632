/*
 * Plays the clips in an endless routine on a frame player laid over the picture of the set. The
 * routine lives only while the component is enabled, so each enabling starts again from the first
 * clip.
 */
namespace Dovik.Game.Scenery;

/// <summary>The TV set, which shows its clips one after another.</summary>
public sealed class WorldTV : Component
{
    private const float DelayBetweenClips = 0.6f;
    private const int FramesInClip = 8;

    private readonly FramePlayer _player = new();

    public WorldTV(Sprite set)
    {
        var screen = StagePlan.TVScreen;
        this.Fill()
            .Having(StagePlan.TV.MakeCanvas(), new Picture(set))
            .With(_player.Sized(screen.Width, screen.Height).Left(screen.X).Top(screen.Y));
    }

    public static IReadOnlyList<FrameClip> Clips { get; } = [Clip("cat"), Clip("dance")];

    protected override void OnEnable() => StartRoutine(CrPlayClips());

    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// Eight frames at 6 a second make a lap of about 1.3 seconds, so five laps last about 6.7.
    /// </summary>
    private static FrameClip Clip(string name) => new(
        [.. Enumerable.Range(0, FramesInClip).Select(frame => Sprite.Get($"world/clips/{name}#f{frame}"))],
        FramesPerSecond: 6,
        Laps: 5);

    private IEnumerator<Wait> CrPlayClips()
    {
        // The index wraps by the clip count: with two clips it runs 0, 1, 0, 1.
        for (var i = 0; ; i = (i + 1) % Clips.Count)
        {
            _player.Play(Clips[i]);
            yield return Wait.While(() => _player.IsPlaying);
            yield return Wait.Seconds(DelayBetweenClips);
        }
    }
}
