/*
 * Plays short clips on a headless host and checks what they leave behind: a node's alpha, the
 * order of timed callbacks, the particles alive and whether a player still runs. Time moves as the
 * test runs or steps the host, so a result follows from the seconds given. Each test gets its own
 * host, which is disposed after it.
 */
namespace Dovik.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAnimatorFollowsItsParameterAndStartsAfreshAfterBeingInactive()
    {
        var heard = new List<string>();
        var animator = _host.Scene.Root.Add(new Animator());
        var show = new AnimationClip(1, t => animator.Node.Alpha = t, (1, () => heard.Add("shown")));
        var hide = new AnimationClip(0.1f, _ => { }, (0.5f, () => heard.Add("half")), (1, () => heard.Add("hidden")));
        animator.WithBool("IsShow", show, hide);

        animator.SetBool("IsShow", true);
        _host.Run(0.5f);
        // Setting the value it already has must not restart the clip, so alpha stays at the 0.5
        // reached.
        animator.SetBool("IsShow", true);
        Assert.Equal(0.5, animator.Node.Alpha, 0.01);

        animator.SetBool("IsShow", false);
        // One step of 0.3 s outruns the whole 0.1 s clip, yet both of its callbacks must be heard,
        // in order.
        _host.Scene.Step(0.3f);
        animator.SetBool("IsShow", true);
        animator.SetActive(false);
        animator.SetActive(true);
        animator.SetBool("IsShow", true);
        _host.Run(3);
        Assert.Equal(["half", "hidden", "shown"], heard);
    }

    [Fact]
    public void ParticlesComeAtTheirRateAndOutliveTheEmission()
    {
        var style = new ParticleStyle(Sprite.Get("icons/money")) { Rate = 10, LifeSecs = (2, 2), Capacity = 16 };
        var particles = _host.Scene.Root.Add(new ParticleSystem(style));

        particles.Play();
        _host.Run(0.55f);
        particles.Stop();
        _host.Run(1);
        // At 10 a second, 0.55 s gives one at the start and one at each tenth up to 0.5, so 6, all
        // within their 2 s life.
        Assert.Equal(6, particles.LiveCount);

        particles.Emit(100);
        Assert.Equal(16, particles.LiveCount);
        _host.Run(2.1f);
        Assert.Equal(0, particles.LiveCount);
    }

    [Fact]
    public void AFrameClipPlaysAllItsLapsAndEnds()
    {
        // Two frames, twice, at 4 a second last 1 s; at 0.9 s the fourth picture shows, which is
        // Frames[1] again.
        var clip = new FrameClip([Sprite.Get("icons/money"), Sprite.Get("icons/gold")], FramesPerSecond: 4, Laps: 2);
        var player = _host.Scene.Root.Add(new FramePlayer());

        player.Play(clip);
        _host.Run(0.9f);
        Assert.True(player.IsPlaying);
        Assert.Same(clip.Frames[1], clip.FrameAt(0.9f));
        _host.Run(0.2f);
        Assert.False(player.IsPlaying);
    }
}
