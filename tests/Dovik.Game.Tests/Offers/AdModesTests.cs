/*
 * Checks the balance settings of the game's modes without starting a game. Each table pairs a
 * readable feature name with a getter on ConstsAsset, and the tests apply the getters to what
 * Consts.GetForMode returns. The default mode must have every feature of the first table off, and
 * the live modes together must show each feature of the second both on and off.
 */
namespace Dovik.Game.Tests;

public sealed class AdModesTests
{
    /// <summary>What the default mode leaves out: everything that comes without the player asking.</summary>
    private static readonly Dictionary<string, Func<ConstsAsset, bool>> Unasked = new()
    {
        ["interstitials by play time"] = balance => balance.Special.IsInterAdOnAfterInGameTime,
        ["interstitials by real time"] = balance => balance.Special.IsInterAdOnAfterRealTime,
        ["audio ads"] = balance => balance.Special.UsePlayOn,
        ["video promo"] = balance => balance.Special.UseVideoPromo,
        ["internet"] = balance => balance.Special.IsInternetRequired,
    };

    /// <summary>
    /// Starts as a copy of Unasked and adds to it. Static fields are initialised in the order of
    /// the text, so Unasked has to stay above.
    /// </summary>
    private static readonly Dictionary<string, Func<ConstsAsset, bool>> Sides = new(Unasked)
    {
        ["new UI"] = balance => balance.Special.USE_NEW_UI,
        ["new boosters"] = balance => balance.Special.USE_NEW_BOOSTERS,
        ["extended shop"] = balance => balance.Special.UseExtendedDonateShop,
        ["offline for gold"] = balance => balance.Offline.UseIncomeMultForGold,
        ["tiered costs"] = balance => balance.Stuffs.USE_L_FORMULA,
        ["subscribers by progress"] = balance => balance.Subs.USE_L_FORMULA,
        ["interstitial cooldown from rewarded ads"] = balance => balance.Special.IsInterAdCdRefreshOnRewardedAd,
        ["no ads at all"] = balance => balance.Offers.UseNoAdsFull,
        ["no interstitials"] = balance => balance.Offers.UseNoAdsInterOffer,
        ["no ads for watched ads"] = balance => balance.Offers.UseNoAdsCumulative,
    };

    public static TheoryData<string> SideNames => [.. Sides.Keys];

    [Fact]
    public void TheDefaultModeHasRewardedAdsOnly()
    {
        var balance = Consts.GetForMode(Moder.EMode.Ab16Main);

        // Comparing names instead of one bool makes a failure list the features that are on.
        Assert.Empty(Unasked.Where(feature => feature.Value(balance)).Select(feature => feature.Key));
        Assert.True(balance.Offers.UseRewardsForAd && balance.Offers.UseProgressiveReward);
    }

    [Theory]
    [MemberData(nameof(SideNames))]
    public void TheTestModesShowBothSidesOfEveryVariant(string side)
    {
        // The set holds one value if the modes agree, and two only if the feature is on in one
        // mode and off in another.
        var values = Moder.LiveModes.Select(mode => Sides[side](Consts.GetForMode(mode))).ToHashSet();

        Assert.Equal(2, values.Count);
    }
}
