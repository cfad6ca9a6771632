/*
 * Checks the income earned by holding a finger on open ground and the meter that limits it.
 * Touches go through the scene's pointer input, frames are run, and the result is read from the
 * money in the model and from the hold service. Ratio is the used share of the meter: 0 when
 * fresh, 1 when used up.
 */
namespace Dovik.Game.Tests;

public sealed class HoldTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();

    private static HoldService Meter => GServices.Hold;

    private PointerInput Input => _game.Host.Scene.Input;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HoldPaysTapIncomeOnTopOfPassiveIncome()
    {
        // Resetting the passive timer makes three seconds contain three whole payments, whatever
        // had built up before.
        Rules.SetTimer<MoneyPassiveTag>(0);
        var (income, before) = (GServices.Income, Modeler.Game.Money);

        _game.Hold(seconds: 3);

        var expected = 3 * (income.TapFull + income.PassiveFull);
        // Tap income arrives in portions, so the total may be off by slightly more than one of
        // them.
        Assert.Equal(expected, Modeler.Game.Money - before, tolerance: income.TapFullIter * 1.01f);
        Assert.Equal(3, Meter.CurrSecs, tolerance: 0.11f);
    }

    [Fact]
    public void UsedUpMeterRecoversALittleUnderAFingerAndFullyWithoutOne()
    {
        Input.Press(HeadlessGame.OpenGround);
        _game.RunUntil(() => Meter.Ratio == 1);
        // Still under the finger, the meter has to dip below full use and then be used up again,
        // each within a second.
        _game.RunUntil(() => Meter.Ratio < 1, maxSeconds: 1);
        _game.RunUntil(() => Meter.Ratio == 1, maxSeconds: 1);

        Input.Release(HeadlessGame.OpenGround);
        // Recovery takes the initial delay plus the whole meter at the restore rate.
        var restoreSecs = Consts.MONEY.SECS_BEFORE_RESTORE + Meter.MaxSecs / Consts.MONEY.RESTORE_THAN_SPEND_K;
        _game.RunUntil(() => Meter.Ratio == 0, restoreSecs + 0.3f);
    }

    [Fact]
    public void UnlimitedHoldPaysWithoutUsingTheMeter()
    {
        ESupplyId.UnlimitedHold.ToModel().SecsLeft = 60;
        // Starts from a used-up meter, so the payout cannot come from capacity left in it.
        Meter.CurrSecs = Meter.MaxSecs;

        _game.Hold(seconds: 2);

        Assert.True(Meter.Ratio < 0.001f);
        Assert.True(Modeler.Game.Money > 1.9f * GServices.Income.TapFull + GServices.Income.PassiveFull);
    }

    [Fact]
    public void ScreenEndsAHoldAndTheSameTouchNeverResumesIt()
    {
        Input.Press(HeadlessGame.OpenGround);
        _game.Run(0.5f);
        Assert.True(Meter.CurrSecs > 0);

        UIRoot.Screener.AskToShow(UIRoot.SettingsScreen);
        _game.Run(1);
        UIRoot.Screener.CloseActive();
        _game.Run(3);

        // The finger has not been lifted since the press, so a hold that resumed by itself would
        // show as used seconds.
        Assert.Equal(0, Meter.CurrSecs);
    }
}
