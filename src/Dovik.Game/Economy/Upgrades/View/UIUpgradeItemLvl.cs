/*
 * Shows an upgrade's bought levels as a sliced bar and their total gain as a number. The
 * constructor makes just one of the two counters, by IsInUnits, so OnPurchased calls both through
 * ?. and the missing one is skipped.
 */
namespace Dovik.Game.Economy;

/// <summary>How many of an upgrade's levels are bought, and what they add up to.</summary>
public sealed class UIUpgradeItemLvl : Component
{
    private const float TotalWidth = 130;

    private readonly UIUpgradeItem _item;
    private readonly UIBarSlicedView _lvlBar = new(Theme.Gold, BoosterCard.InfoWidth - TotalWidth - 10, 26);
    private readonly UINumbPercents? _percentNumb;
    private readonly UINumbFastToSlow? _valueNumb;

    public UIUpgradeItemLvl(UIUpgradeItem item)
    {
        _item = item;
        var total = Kit.Text(TotalWidth, 36).Aligned(TextAlign.Left);
        if (item.IsInUnits)
            _valueNumb = new UINumbFastToSlow(total) { Affixes = ("+", "") };
        else
            _percentNumb = new UINumbPercents(total);
        this.Sized(BoosterCard.InfoWidth, 48).With(_lvlBar.Left(), total.Right());
    }

    public void OnPurchased()
    {
        var (model, config) = (_item.Model, _item.Config);
        // The cast makes this a float division: 3 of 10 levels fill 0.3 of the bar.
        _lvlBar.ChangeTo((float)model.Lvl / config.LvlsCount);

        // Numbers count only where the player can see them do so.
        var percent = config.VisualPercentDelta * model.Lvl;
        if (_item.IsNew && Node.IsVisible)
        {
            // Units come from the model's own value, but percents are the delta times the level:
            // 0.05 at level 3 gives 0.15.
            _valueNumb?.ChangeTo(model.Value);
            _percentNumb?.ChangeTo(percent);
        }
        else
        {
            _valueNumb?.Set(model.Value);
            _percentNumb?.Set(percent);
        }
    }
}
