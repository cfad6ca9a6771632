namespace Dovik.Game.Offers;

public static class PiggyBank
{
    public static bool IsFull => Modeler.Game.PiggyGoldPure >= Modeler.Game.PiggyGoldPureMax;

    public static string ProdId => Datas.Donate.GetDataShopItem(EDonateType.Piggy, 0)!.ProdId;

    /// <summary>The entry of the bonus table that applies: the last one serves every later bank.</summary>
    public static int BonusIndex => Math.Min(Modeler.Game.PiggyNumber, Consts.Piggy.GoldMultsByNumber.Length - 1);

    public static bool IsBoughtIn(EcsFilter<DonateMadeEvent> purchases)
    {
        foreach (var purchase in purchases)
        {
            if (purchase.Type == EDonateType.Piggy)
                return true;
        }

        return false;
    }
}
