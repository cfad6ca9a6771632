/*
 * Sends a show command for the fireboost at intervals of SpentSecsTotal until the gift is
 * activated, then turns itself off. Init plans the first one anew, over any due time already in
 * the model.
 */
namespace Dovik.Game.Offers;

/// <summary>Offers the first fireboost, which is free, again and again until it is taken.</summary>
public sealed class OfferFireboostGiftSystem : ASystem
{
    public override void Init()
    {
        if (Modeler.Game.IsFireboostGiftActivated)
            TurnOff();
        else
            PlanNext(Consts.OFFERS.FIREBOOST_GIFT_DELAY);
    }

    public override void Run()
    {
        if (Modeler.Analytics.SpentSecsTotal < Modeler.Game.FireboostGiftNextSecs)
            return;

        if (Modeler.Game.IsFireboostGiftActivated)
        {
            TurnOff();
            return;
        }

        PlanNext(Consts.OFFERS.FIREBOOST_GIFT_INTERVAL);
        Ecs.Create(new OfferShowCmd(EOfferId.Fireboost));
    }

    /// <summary>
    /// With 200 seconds spent, an afterSecs of 60 makes the next offer due at 260.
    /// </summary>
    private static void PlanNext(float afterSecs) =>
        Modeler.Game.FireboostGiftNextSecs = (float)(Modeler.Analytics.SpentSecsTotal + afterSecs);
}
