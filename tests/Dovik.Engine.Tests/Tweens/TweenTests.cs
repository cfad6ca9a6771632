/*
 * Plays tweens on one node in frames of 0.25 seconds and compares its X after each frame with
 * worked-out positions. Trace steps the host and collects X, while _calls keeps the order in which
 * callbacks ran.
 */
namespace Dovik.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameSecs = 0.25f };
    private readonly Node _node = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASequencePlaysItsStepsInTurnAndPlaysTheSameAgainWhenRestarted()
    {
        var sequence = OutAndBack();
        // Two frames out to 10, one of waiting, two back to 4, and then it rests.
        float[] expected = [5, 10, 10, 7, 4, 4];
        Assert.Equal(expected, Trace(6));

        sequence.Restart();
        Assert.Equal(expected, Trace(6));
        Assert.Equal(["half", "done", "half", "done"], _calls);
    }

    [Fact]
    public void PlayingBackwardsUndoesTheStepsFromWhereItStandsWithoutTheirCallbacks()
    {
        var sequence = OutAndBack().OnRewind(() => _calls.Add("rewound"));
        _host.Step(4);
        sequence.PlayBackwards();
        // Four frames end at one second, halfway back at X = 7. From there time runs down through
        // 0.75, 0.5 and 0.25 to 0.
        Assert.Equal([10, 10, 5, 0, 0], Trace(5));
        Assert.Equal(["half", "rewound"], _calls);
    }

    [Fact]
    public void CompletingCallsBackAndKillingDoesNot()
    {
        OutAndBack().Complete();
        Assert.Equal(4, _node.X);

        var killed = OutAndBack();
        _host.Step();
        killed.Kill();
        killed.Restart();
        // The second run starts from 4, so one frame brings it to 7, where the kill leaves it
        // despite the restart.
        Assert.Equal([7, 7], Trace(2));
        Assert.Equal(["half", "done"], _calls);
    }

    /// <summary>
    /// The delay takes the first frame only. Without yoyo the frame that ends a loop already shows
    /// the start of the next, 0 and not 10.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 0, 5, 0, 5, 10, 10 })]
    [InlineData(true, new float[] { 0, 5, 10, 5, 0, 0 })]
    public void LoopsFollowOneDelay(bool yoyo, float[] expected)
    {
        _node.TweenX(10, 0.5f).Eased(Ease.Linear).Delayed(0.25f).Looped(2, yoyo);
        Assert.Equal(expected, Trace(6));
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), tolerance: 1e-5);
            Assert.Equal(1, ease.At(1), tolerance: 1e-5);
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01);
        }
    }

    private Sequence OutAndBack() => new Sequence()
        .Append(_node.TweenX(10, 0.5f))
        .AppendCallback(() => _calls.Add("half"))
        .AppendInterval(0.25f)
        .Append(_node.TweenX(4, 0.5f))
        .OnComplete(() => _calls.Add("done"));

    private float[] Trace(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        _host.Step();
        return _node.X;
    })];
}
