namespace Dovik.Game.Offers;

/// <summary>Swaps the parts of a view that speak of an ad for those meant for a player who bought ads away.</summary>
public sealed class UINoAdsSwitcher(IElement[] adsOn, IElement[] adsOff)
{
    public void Sync()
    {
        var isAdsOff = Modeler.Game.IsNoAdsFullPurchased;
        foreach (var part in adsOn)
            part.Node.SetActive(!isAdsOff);
        foreach (var part in adsOff)
            part.Node.SetActive(isAdsOff);
    }
}
