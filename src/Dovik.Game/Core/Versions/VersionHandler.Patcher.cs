
/*
 * Carries a save made under a retired mode over to one that has no successor. Patch follows
 * OldToNewAb one step at a time, lets MigrateModels repair Modeler.Game for each mode it leaves,
 * and then sets the mode it ends on. The outer VersionHandler.Patch calls it and sees to storing
 * the converted model.
 */
using static Dovik.Game.Core.Moder.EMode;

namespace Dovik.Game.Core;

public sealed partial class VersionHandler
{
    /// <summary>Walks an old mode forward to its successor, repairing the save for each balance it leaves.</summary>
    public static class Patcher
    {
        public static void Patch(Moder.EMode mode)
        {
            // Ab7Gold, for instance, passes Ab8Gold, Ab9Gold, Ab10Common, Ab11CommonSupport,
            // Ab12IntersSupport, Ab13Support, Ab14Support and Ab15Support before it rests at
            // Ab16Support. Only a mode that maps to itself ends the loop, so the map must never
            // form a circle.
            for (; OldToNewAb(mode) != mode; mode = OldToNewAb(mode))
                MigrateModels(mode);
            Moder.SetMode(mode);
        }

        public static Moder.EMode OldToNewAb(Moder.EMode mode) => mode switch
        {
            Ab7Common => Ab8Common,
            Ab7Gold or Ab7Prestige => Ab8Gold,
            Ab8Common => Ab9Common,
            Ab8OldGold or Ab8Gold => Ab9Gold,
            Ab9Common or Ab9Gold or Ab9AdLimit or Ab9LiteGold => Ab10Common,
            Ab9Subs => Ab10Subs,
            Ab10Common or Ab10Services or Ab10QelA or Ab10QelB => Ab11CommonSupport,
            Ab10Subs => Ab11Subs,
            Ab10Lite => Ab11Lite,
            Ab11CommonSupport or Ab11Common or Ab11Lite or Ab11Inters => Ab12IntersSupport,
            Ab11Subs or Ab11QelA or Ab11QelB => Ab12SubsSupport,
            >= Ab12IntersSupport and <= Ab12SubsLite => Ab13Support,
            Ab13Support or Ab13Subs or Ab13IntersLite => Ab14Support,
            Ab13IntersHard => Ab14IntersHard,
            Ab13Lite => Ab14Lite,
            Ab14Support or Ab14Lite => Ab15Support,
            Ab14LiteNoAds => Ab15SupportLite,
            Ab14IntersHard => Ab15IntersHard,
            Ab15IntersHard => Ab16IntersHard,
            >= Ab16Support and <= Ab16IntersHard => mode,
            // The other Ab15 modes, and any number that is no mode.
            _ => Ab16Support,
        };

        // What is made absent here is created anew by the service that owns it.
        private static void MigrateModels(Moder.EMode old)
        {
            var game = Modeler.Game;
            if (old is Ab7Prestige or Ab8Common or Ab10Subs or Ab10Lite or Ab11Lite or Ab12IntersSupport)
            {
                game.Tasks = null!;
                game.TasksRepeatsMap = null!;
                game.TasksLvlsMap = null!;
            }
            if (old is Ab7Prestige)
                game.Supplies = null!;
            if (old is Ab7Prestige or Ab8Common or Ab8OldGold or Ab8Gold or Ab12SubsLite)
                game.DonateOffers = null!;
            if (old is Ab8Common or Ab10Lite or Ab11Lite or Ab12IntersSupport)
                game.Money = 0;
            if (old is Ab10Subs or Ab12IntersSupport)
                RevertUpgradesAndCompensate(old);
            if (old is Ab12IntersSupport)
                ConvertStuffsLvls(old, Ab13Support);
        }

        private static void RevertUpgradesAndCompensate(Moder.EMode mode)
        {
            // The refund uses the prices of the mode being left, not those of the mode the walk
            // will end on.
            var configs = Consts.GetForMode(mode).Upgrades.All;
            foreach (var upgrade in Modeler.Game.Upgrades ?? [])
            {
                // The id serves as an index into the list. An upgrade without a config there gets
                // no refund, yet its level still falls to 0.
                if (configs.ElementAtOrDefault((int)upgrade.Id) is { } config)
                {
                    // Level 3 gives back the costs of levels 1, 2 and 3 in gold; level 0 gives
                    // nothing.
                    for (var lvl = 1; lvl <= upgrade.Lvl; lvl++)
                        Modeler.Game.Gold += UpgradesService.GetUpgradeLvlCost(lvl, config);
                }

                upgrade.Lvl = 0;
            }
        }

        private static void ConvertStuffsLvls(Moder.EMode prevMode, Moder.EMode newMode)
        {
            var prevTier = Consts.GetForMode(prevMode).Area.LVLS_IN_TIER;
            var newTier = Consts.GetForMode(newMode).Area.LVLS_IN_TIER;
            // Keeps the progress as measured in tiers and drops the fraction: if a tier went from
            // 10 levels to 25, level 7 would become 7 / 10 * 25 = 17.5, so 17. The cast to float
            // keeps the part of a tier that whole-number division would lose.
            foreach (var stuff in Modeler.Game.Stuffs ?? [])
                stuff.Lvl = (int)((float)stuff.Lvl / prevTier * newTier);
        }
    }
}
