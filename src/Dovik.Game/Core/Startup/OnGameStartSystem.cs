namespace Dovik.Game.Core;

/// <summary>Holds everything back until the world's opening show is over, and then brings the HUD in.</summary>
public sealed class OnGameStartSystem : ASystem
{
    private EStage _stage;

    private enum EStage
    {
        LockUiUntilStuffsSwitches,
        WaitStuffsSwitches,
        WaitUiShown,
    }

    public override void Run()
    {
        if (_stage == EStage.LockUiUntilStuffsSwitches)
        {
            UIRoot.Screener.SetCustomShowing(true);
            _stage = EStage.WaitStuffsSwitches;
        }

        if (_stage == EStage.WaitStuffsSwitches && !StuffsSwitchSystem.IsQueuedOrGoing)
        {
            UIRoot.Screener.SetCustomShowing(false);
            if (!UIRoot.Screener.IsAnyShown)
                UIRoot.Shower.Set(true);
            _stage = EStage.WaitUiShown;
        }

        if (_stage == EStage.WaitUiShown && !UIRoot.Screener.IsAnyShown)
        {
            PlayFireboostAndProgressMilestone();
            TurnOff();
        }
    }

    private static void PlayFireboostAndProgressMilestone()
    {
        UIRoot.Main.TopPanel.AreaButton.RequestProgressMilestone();
        if (!BoostId.Fire.ToModel().IsActive)
            return;

        Ecs.Create(new OfferShowCmd(EOfferId.Fireboost));
        Ecs.Create(new OfferDisableTimeoutCmd(EOfferId.Fireboost));
        CoroutsHolder.Launch(CrShowFireboost());
    }

    private static IEnumerator<Wait> CrShowFireboost()
    {
        // The boost's icon has to be there before its effects are shown.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        EcsUtil.Create(new BoostShowEvent(BoostId.Fire));
    }
}
