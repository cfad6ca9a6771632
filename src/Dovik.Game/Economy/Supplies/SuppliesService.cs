using System.Globalization;

namespace Dovik.Game.Economy;

/// <summary>Gives a new game its supply models, and answers questions about them.</summary>
public sealed class SuppliesService
{
    public SuppliesService() =>
        Modeler.Game.Supplies ??= [.. Enum.GetValues<ESupplyId>().Select(id => new ModelSupply { Id = id })];

    public bool IsAnySupplyActive() => Array.Exists(Modeler.Game.Supplies, static supply => supply.SecsLeft > 0);

    /// <summary>The time left on the supply that ends first; 0 if none is running.</summary>
    public float GetSecsToNextSupplyEnd() =>
        Modeler.Game.Supplies.Select(supply => supply.SecsLeft).Where(secs => secs > 0).DefaultIfEmpty().Min();

    /// <summary>
    /// The new style uses a supply as it comes and has no button for a stock. What is found there was cut off on its
    /// way, and is used now.
    /// </summary>
    public void UseStrandedStock()
    {
        if (!Consts.SPECIAL.USE_NEW_BOOSTERS)
            return;

        foreach (var supply in Modeler.Game.Supplies)
        {
            for (var i = 0; i < supply.Count; i++)
                EcsUtil.Create(new SupplyActivateCmd(supply.Id));
        }
    }

    /// <summary>The share of the current area's investment that a rewind pays.</summary>
    public float GetRewindValue(ESupplyId id)
    {
        var config = Consts.Supplies.All[(int)id];
        return config.Value + config.ValueStepPerArea * Modeler.Game.Area;
    }

    public float GetRewindMoney(ESupplyId id) => GetRewindValue(id) * GServices.Area.TotalMinInvestMoney;

    public float GetRewindForAdValue() =>
        Consts.OFFERS.SUPPLY_AD_REWIND_VALUE + Consts.OFFERS.SUPPLY_AD_REWIND_VALUE_PER_AREA_STEP * Modeler.Game.Area;

    public string GetSupplyInfoText(ESupplyId id, bool isFull)
    {
        var config = Consts.Supplies.All[(int)id];
        var text = isFull ? Stringer.GetSupplyInfo(id) : Stringer.GetSupplyInfoMini(id);
        text = text.Replace("{SECS}", config.DurationSecs.ToString(CultureInfo.InvariantCulture));
        text = text.Contains("{MINS}")
            ? text.Replace("{MINS}", config.DurationSecs.StrTimeMins())
            : text.Replace("{HOURS}", config.DurationSecs.StrTimeHours());
        var value = id.IsRewind
            ? GetRewindMoney(id).StrNumbLength3(2)
            : config.Value.ToString(CultureInfo.InvariantCulture);
        return text.Replace("{VAL}", value);
    }
}
