namespace Dovik.Tools;

/// <summary>A guided tutorial cannot be skipped, so the data must leave each of its steps possible.</summary>
internal sealed class TutorialRules : AModeRules
{
    private const string File = "balance/tutorial.json";

    private int Tier => Balance.Area.LVLS_IN_TIER;

    protected override void CheckMode()
    {
        if (!Balance.Tutorial.USE_NEW)
            return;

        var upgrades = Balance.Upgrades.All;
        var shortestFireboost = MathF.Min(
            Balance.Boosts.FIRE_SECS_BASE + upgrades[(int)EUpgradeId.FireboostDuration].ValueAt(0),
            Balance.Offers.FIREBOOST_DURATION_MAX_SECS);
        Require(
            Balance.Tutorial.FIREBOOST_GIFT_FORCE_SECS < shortestFireboost,
            File, "FIREBOOST_GIFT_FORCE_SECS", "must be below the shortest fireboost");
        Require(
            upgrades[(int)EUpgradeId.HoldMax] is { LvlsCount: > 0 } holdMax
                && UpgradesService.GetUpgradeLvlCost(1, holdMax) >= 1,
            "balance/upgrades.json", "HoldMax", "needs a first level that costs at least 1, for the tutorial to buy");

        CheckCarIsFree();
        CheckLevelUp("_TRIPOD_UP_SCENE", Balance.Story.TRIPOD_UP_SCENE, Balance.Story.TRIPOD_UP_LVL);
        CheckLevelUp("_MIC_UP_SCENE", Balance.Story.MIC_UP_SCENE, Balance.Story.MIC_UP_LVL);
    }

    /// <summary>The opening is told before any tutorial, so its locks are gone by then.</summary>
    private void CheckCarIsFree()
    {
        foreach (var (index, scene) in Data.Story.Scenes.Index().Skip(1))
        {
            Require(
                !scene.Locks.All.Any(locked => locked.Stuff == EStuffId.Car && locked.Lvl <= Tier),
                "data/story.json", $"Scenes[{index}].Locks",
                $"must leave the Car free up to level {Tier}, for its tutorial");
        }
    }

    /// <summary>The Car's tutorial is skipped as soon as any stuff has a whole tier.</summary>
    private void CheckLevelUp(string field, int sceneId, int lvl)
    {
        if (lvl < Tier || sceneId >= Data.Story.Scenes.Length)
            return;

        var followsATier = Data.Story.Scenes.Take(sceneId + 1).Select(scene => scene.Targets)
            .Any(targets => targets.Area > 0 || targets.All.Any(target => target.Lvl >= Tier));
        Require(followsATier, "balance/story.json", field, $"must come after the player has bought some level {Tier}");
    }
}
