namespace Dovik.Game.UI;

/// <summary>Asks for a rating once in each of the first areas, until the player has given one.</summary>
public sealed class RateSystem : ARunByTimerSystem
{
    protected override float TimerDelay => 5;

    private static bool MayBeShown => !Modeler.Game.IsRated && Modeler.Game.Area <= Consts.SPECIAL.RATE_TILL_AREA;

    private static bool IsDue => Modeler.Game.Area >= Modeler.Game.RateNextArea
        && Modeler.Analytics.SpentSecsArea >= Consts.SPECIAL.RATE_SECS_AFTER_AREA_START;

    public override void Init()
    {
        if (!MayBeShown)
            TurnOff();
    }

    protected override void RunByTimer()
    {
        if (!MayBeShown)
        {
            TurnOff();
        }
        else if (IsDue && !UIRoot.Screener.IsAnyShown)
        {
            UIRoot.RateScreen.RequestShow();
            Modeler.Game.RateNextArea = Modeler.Game.Area + 1;
        }
    }
}
