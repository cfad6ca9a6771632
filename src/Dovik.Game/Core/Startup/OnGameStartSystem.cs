namespace Dovik.Game.Core;

/// <summary>Holds everything back until the world's opening show is over, and then brings the HUD in.</summary>
public sealed class OnGameStartSystem : ASystem
{
    private EStage _stage;

    private enum EStage
    {
        LockUiUntilStuffsSwitches,
        WaitStuffsSwitches,
        ShowUi,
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
            _stage = EStage.ShowUi;
        }

        if (_stage == EStage.ShowUi && !UIRoot.Screener.IsAnyShown)
        {
            // A story scene that came first has brought it in already.
            if (!UIRoot.Shower.IsOn)
                UIRoot.Shower.Set(true);

            _stage = EStage.WaitUiShown;
        }

        if (_stage == EStage.WaitUiShown && !UIRoot.Screener.IsAnyShown)
        {
            PlayFireboostAndProgressMilestone();
            GServices.Supplies.UseStrandedStock();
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

        // If it ran out meanwhile, nothing would ever put the flames out.
        if (BoostId.Fire.ToModel().IsActive)
            EcsUtil.Create(new BoostShowEvent(BoostId.Fire));
    }
}
