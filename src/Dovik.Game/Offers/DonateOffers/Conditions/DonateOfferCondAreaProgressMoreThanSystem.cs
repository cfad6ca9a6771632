/*
 * Compares area progress with the watched thresholds about every five seconds instead of each
 * frame.
 */
namespace Dovik.Game.Offers;

public sealed class DonateOfferCondAreaProgressMoreThanSystem() : ADonateOfferCondSystem(ECondType.AreaProgressMoreThan)
{
    public override void Run()
    {
        if (Ticks(periodSecs: 5))
            EvaluateThresholds(GServices.Area.Progress);
    }
}
