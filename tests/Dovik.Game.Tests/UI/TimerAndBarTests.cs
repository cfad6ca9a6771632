/*
 * Checks how timers print and count, and how bars move towards a value, on the bare canvas of the
 * base class. The static animation switches in Consts decide whether a change is shown step by
 * step, so tests that depend on one set it before making the widget.
 */
namespace Dovik.Game.Tests;

public sealed class TimerAndBarTests : WidgetTest
{
    [Theory]
    [InlineData(UITimer.EMode.Dynamic, 3599.9f, "59:59")]
    [InlineData(UITimer.EMode.Dynamic, 3600, "01:00:00")]
    [InlineData(UITimer.EMode.Dynamic, 86_400, "24:00:00")]
    [InlineData(UITimer.EMode.Dynamic, -5, "00:05")]
    [InlineData(UITimer.EMode.Full, 65, "00:01:05")]
    [InlineData(UITimer.EMode.HoursMins, 3725, "01:02")]
    [InlineData(UITimer.EMode.MisSecs, 90_125, "02:05")]
    public void TimersPrintByMode(UITimer.EMode mode, float secs, string text)
    {
        Consts.SPECIAL.USE_ANIMATED_TIMERS = false;
        var timer = new UITimer(new Label(), mode);

        timer.ChangeTo(secs);

        Assert.Equal(text, timer.Base.Text);
    }

    [Fact]
    public void AddedTimeIsCountedUpAndEndsOnTheLatestTick()
    {
        Consts.SPECIAL.USE_ANIMATED_TIMERS = true;
        var timer = Show(new UITimer(new Label()));

        timer.ChangeTo(300);
        Assert.Equal(["00:10", "00:20"], TextsOf(timer.Base, seconds: 0.1f).Take(2));
        // The new value arrives while the label is still counting up in tens. The count must
        // finish at 05:00 and then show 04:59, after which a drop of one second appears at once.
        timer.ChangeTo(299);
        Assert.Equal(["05:00", "04:59"], TextsOf(timer.Base).TakeLast(2));

        timer.ChangeTo(298);
        Assert.Equal("04:58", timer.Base.Text);
    }

    [Fact]
    public void AFillBarMovesSteadilyAndLandsExactly()
    {
        var bar = Show(new UIBarView(Theme.Subs, 400, 60) { StepBase = 1 });

        // The target is cut to 1, and a StepBase of 1 fills half the bar in half a second.
        bar.ChangeTo(7);
        Headless.Run(0.5f);
        Assert.Equal(0.5f, bar.CurrValue, 0.001f);

        Headless.Run(1);
        Assert.Equal((1, false), (bar.CurrValue, bar.IsChanging));
    }

    [Fact]
    public void ASlicedBarGlowsWhileItMovesAndWaitsWhileItsScreenIsHidden()
    {
        Consts.SPECIAL.USE_ANIMATED_BARS = true;
        var bar = Show(new UIBarSlicedView(Theme.Travel, 400, 30));
        var glow = bar.Node.FindAll<Image>()[^1];

        bar.ChangeTo(0.6f);
        Headless.Run(0.2f);
        Assert.Equal(0.4f, bar.CurrValue, 0.05f);
        Assert.True(glow.IsEnabled);
        Headless.Run(1);
        Assert.Equal((0.6f, false), (bar.CurrValue, glow.IsEnabled));

        bar.Switched.IsEnabled = false;
        bar.ChangeTo(0.1f);
        // With Switched disabled the bar does not animate. Showing the screen puts it on 0.1
        // without any frame being run.
        bar.OnScreenShown();
        Assert.Equal((0.1f, false), (bar.CurrValue, glow.IsEnabled));
    }
}
