/*
 * Checks the donated total against the thresholds once, when the area changes.
 */
namespace Dovik.Game.Offers;

public sealed class DonateOfferCondDonateSumBeforeAreaSystem() : ADonateOfferCondSystem(ECondType.DonateSumBeforeArea)
{
    public override void Run()
    {
        if (!IsAreaChanged)
            return;

        // Later purchases in the same area are not looked at, since the system turns off right
        // after this.
        EvaluateThresholds(Modeler.Analytics.DonatedCurrencyTotal);
        TurnOff();
    }
}
