/*
 * Checks how subscribers fill stages, earn rewards, grow during an absence and raise income. The
 * constructor sets small stages before ReInit, so that the expected numbers can be worked out by
 * hand. Stage changes go through AskForReward, which sends the command and runs the stages system,
 * while growth comes from a separate system run by the tests.
 */
using static Dovik.Game.Tests.Rules;

namespace Dovik.Game.Tests;

public sealed class SubsTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();

    public SubsTests()
    {
        Consts.SUBS.STAGES_DELTAS = new() { Arr0 = [100, 300], Arr1 = [1, 2] };
        Consts.SUBS.FINAL_STAGE_STEP = 500;
        Modeler.Game.Subs = 0;
        Subs.ReInit();
    }

    private static ISubsService Subs => GServices.Subs;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FullStageHoldsGrowthBackAndPaysTheWaitAfterItsReward()
    {
        AskForReward();
        Assert.Equal((0, 0f), (Subs.Stage, Modeler.QA.MoneyRewardSubs));

        Subs.ChangeSubs(100);
        SetTimer<SubsPassiveGenTag>(10.5f);
        Run<SubsGenSystem>();
        Assert.Equal(100, Modeler.Game.Subs);

        AskForReward();
        Run<SubsGenSystem>();
        // The ten whole seconds that waited are paid at the new stage's delta of 2: 100 + 10 * 2 =
        // 120.
        Assert.Equal((1, 120f), (Subs.Stage, Modeler.Game.Subs));
        Assert.Equal(GServices.Money.GetReward(false) * Consts.SUBS.REWARD_MONEY_K, Modeler.QA.MoneyRewardSubs);
    }

    [Fact]
    public void OneRewardCanPassEveryFilledStage()
    {
        Consts.SUBS.SkipFilledStages = true;
        Subs.ChangeSubs(900);

        AskForReward();

        // The stages end at 100, 300 and 300 + 500 = 800, so 900 subscribers stand in stage 3,
        // which is 500 long.
        Assert.Equal((3, 800f, 500f), (Subs.Stage, Subs.StageStart, Subs.StageTotal));
        Assert.InRange(Subs.Delta, Consts.SUBS.FINAL_DELTA_MIN, Consts.SUBS.FINAL_DELTA_MAX);
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(120, 90)]
    [InlineData(300, 120)]
    public void AbsenceIsPaidStretchByStretch(float secs, float expected)
    {
        // Arr0 holds the end of each stretch, not its length: 120 seconds pay 60 * 1 + 60 * 0.5 =
        // 90, and 300 pay 60 + 120 * 0.5 = 120, with nothing past 180.
        Consts.OFFLINE.SubsSecsAndMultsByArea[0] = new() { Arr0 = [60, 180], Arr1 = [1, 0.5f] };

        Assert.Equal(expected, Subs.GetSubsForOffline(secs));
    }

    [Fact]
    public void SubscribersRaiseIncomeOnceTheyPassTheMinimum()
    {
        Consts.MONEY.USE_SUBS_INCOME_K = true;
        Subs.ChangeSubs(1);
        var floor = GServices.Income.PassiveFull;

        // With the one subscriber above, this makes three times the minimum, and so three times
        // the income.
        Subs.ChangeSubs(3 * Consts.MONEY.SUBS_INCOME_MIN_SUBS - 1);

        AssertClose(3 * floor, GServices.Income.PassiveFull);
    }

    private static void AskForReward()
    {
        EcsUtil.Create<SubsNextStageCmd>();
        Run<SubsStagesSystem>();
    }
}
