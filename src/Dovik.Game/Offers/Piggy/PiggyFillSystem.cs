/*
 * Counts the purchases of a run, and lets a counter kept between runs decide which of them pays
 * into the bank. A payment updates the pure gold and its bonus in the game model, then raises
 * PiggyGoldChangedEvent, which PiggyShowNotifSystem listens for. If a piggy bank was bought, the
 * gold service is asked last to update the maximum, after the purchases have been counted against
 * the old one.
 */
namespace Dovik.Game.Offers;

/// <summary>Drops gold into the piggy bank at every so many purchases of stuff and upgrades.</summary>
public sealed class PiggyFillSystem : ASystem
{
    private readonly EcsFilter<AreaChangedEvent> _areaChanges = Filter<AreaChangedEvent>();
    private readonly EcsFilter<StuffPurchasedEvent> _stuffs = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<UpgradePurchasedEvent> _upgrades = Filter<UpgradePurchasedEvent>();
    private readonly EcsFilter<DonateMadeEvent> _donates = Filter<DonateMadeEvent>();
    private int _fillCounter;

    public override void Run()
    {
        // The levels that come free with a relocation do not count.
        var purchases = _areaChanges.IsEmpty ? _stuffs.Count + _upgrades.Count : 0;
        for (var i = 0; i < purchases && !PiggyBank.IsFull; i++)
        {
            // With a setting of 2 the comparison sees 0, 1 and then 2, so two purchases are
            // skipped and the third fills the bank.
            if (_fillCounter++ < Consts.Piggy.PurchsBetweenFill)
                continue;

            _fillCounter = 0;
            Fill();
        }

        if (PiggyBank.IsBoughtIn(_donates))
            GServices.Gold.UpdatePiggyMax();
    }

    private static void Fill()
    {
        var (game, piggy) = (Modeler.Game, Consts.Piggy);
        var chances = piggy.FillGoldChancesByArea[game.Area];
        var gold = ChancesUtil.GetOptionByChances(chances.Arr1, chances.Arr0);
        gold += piggy.FillExtraGoldPerNumber * game.PiggyNumber;
        // The cap comes first because the bonus is worked out from the whole capped sum: 90 + 25
        // under a maximum of 100 gives 100, and a multiplier of 0.5 then gives a bonus of 50.
        game.PiggyGoldPure = Math.Min(game.PiggyGoldPure + gold, game.PiggyGoldPureMax);
        game.PiggyGoldBonus = (piggy.GoldMultsByNumber[PiggyBank.BonusIndex] * game.PiggyGoldPure).RoundToInt();
        Ecs.Create(new PiggyGoldChangedEvent());
    }
}
