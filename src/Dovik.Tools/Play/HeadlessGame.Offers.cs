namespace Dovik.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Relocates for free until that area is reached.</summary>
    public void SkipToArea(EArea area)
    {
        while (Modeler.Game.Area < (int)area)
        {
            EcsUtil.Create<AreaChangeCmd>();
            Step(2);
        }

        RunUntil(() =>
        {
            UIRoot.Screener.CloseActive();
            return !UIRoot.Screener.IsAnyShown;
        });
    }

    /// <summary>Goes to a purchase offer's area and lets it open, whatever its conditions say.</summary>
    public void OpenOffer(string prodId)
    {
        var offer = Datas.Donate.GetDataOffer(prodId)!;
        SkipToArea((EArea)Array.FindIndex(Datas.Donate.OffersAreasMaps, map => map.All.Contains(offer)));
        var model = Modeler.Game.DonateOffers[offer.Index];
        model.State = EDonateOfferState.WaitShow;
        model.SecsLeft = 0;
        RunUntil(() => model.State == EDonateOfferState.Shown);
        Run(0.4f);
    }
}
