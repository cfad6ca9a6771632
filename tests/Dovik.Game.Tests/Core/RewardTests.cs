/*
 * Checks what a reward adds to the game's model and how weighted draws spread. The random tests
 * compare shares over thousands of draws with the weights, inside a tolerance, so they do not
 * depend on one exact sequence.
 */
namespace Dovik.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// 2.5 tells this rule from rounding halves up, which would give 3; 3.5 tells it from cutting,
    /// which would also give 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void GoldIsRoundedWithTiesToEven(float count, int earned)
    {
        using var game = TestGame.Start();
        var before = Modeler.Game.Gold;

        RewardsUtils.ApplyReward(ERewardType.Gold, count, GoldService.EEarnSource.Ad);

        Assert.Equal(before + earned, Modeler.Game.Gold);
    }

    [Fact]
    public void RandomSuppliesFollowTheirWeightsAndAreAnnouncedOnceEach()
    {
        using var game = TestGame.Start();
        var draw = Consts.BOOSTS.RandomSupplyAsset;
        var before = Modeler.Game.Supplies.Select(supply => supply.Count).ToArray();

        RewardsUtils.ApplyReward(ERewardType.RandomSupply, 5000, GoldService.EEarnSource.Ad);

        Assert.All(Modeler.Game.Supplies, (supply, i) =>
            Assert.Equal(draw.Probabilities[i] / draw.ProbabilitiesSum, (supply.Count - before[i]) / 5000f, 0.03f));
        // One event is expected for each supply with a weight above zero, not one for each of the
        // 5000 units.
        Assert.Equal(draw.Probabilities.Count(w => w > 0), EcsStartup.World!.Filter<SupplyReceivedEvent>().Count);
    }

    [Fact]
    public void OptionsComeUpInProportionToTheirChances()
    {
        using var host = new HeadlessHost();

        var drawn = string.Concat(
            Enumerable.Range(0, 4000).Select(_ => ChancesUtil.GetOptionByChances([1, 0, 3], ['a', 'b', 'c'])));

        Assert.DoesNotContain('b', drawn);
        // A weight of 3 out of 4 makes 3000 of the 4000 draws the expected count.
        Assert.InRange(drawn.Count('c'), 2900, 3100);
    }
}
