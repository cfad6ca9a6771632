namespace Dovik.Tools;

// Proving that the player is never shut out.
public sealed partial class Monkey
{
    private const double SecsBetweenProofs = 60;
    private const double PatienceSecs = 240;

    private static readonly string[] WaysOut = ["Close", "Cancel", "Next", "Later", "Retry", "Confirm"];

    private double _provenAt;

    private bool IsProofDue => _playedSecs > _provenAt + SecsBetweenProofs;

    /// <summary>Nothing lies over the world or the HUD.</summary>
    private bool IsInputFree =>
        GameStartup.IsStartupDone && !UIRoot.Screener.IsAnyShown && !UIRoot.ScreenLocker.IsLocked
        && Input.HitTest(HeadlessGame.OpenGround) == null && Game.CanTap(UIRoot.Main.TopPanel.AreaButton.Node);

    /// <summary>Backs out of whatever is open, as a patient player would, until the world answers to a hold.</summary>
    private void ProveInputIsFree()
    {
        Note("looking for the way back to the game");
        _peak = Census.Max(_peak, Census.Take());
        for (var deadline = _playedSecs + PatienceSecs; !(IsInputFree && FeelsHold());)
        {
            if (_playedSecs > deadline)
                throw new TimeoutException($"Input stays locked: {Situation}, {Describe(HeadlessGame.OpenGround)}");

            BackOut();
            Wait(0.4);
        }

        _provenAt = _playedSecs;
    }

    private bool FeelsHold()
    {
        Input.Cancel();
        Game.Step();
        Input.Press(HeadlessGame.OpenGround);
        Game.Step(3);
        var isFelt = EcsStartup.World?.Filter<TapHoldInputOnFlag>().IsEmpty == false && EcsUtil.AreSystemsOn;
        Input.Cancel();
        Game.Step();
        return isFelt;
    }

    private void BackOut()
    {
        // A mode that needs the internet is meant to wait for it. Ads and the store go on failing.
        if (UIRoot.InternetRequestPopup.Node.IsActive)
            _servers.Mood = FlakyServers.EMood.Well;

        var buttons = IsInputFree ? [] : ReachableButtons();
        var exits = buttons.FindAll(button => WaysOut.Contains(button.Name));
        if (buttons.Count > 0)
            Click("tap", Pick(exits.Count > 0 && Chance(0.8) ? exits : buttons).WorldRect.Center);
    }

    /// <summary>The story and the locks are still in order if the scripted player gets on to the next area.</summary>
    private void ProveGameGoesOn()
    {
        SetServices(fails: () => false);
        Note("the scripted player takes over");
        var area = Modeler.Game.Area;
        Sponsor.PlayUntil(Game, () =>
        {
            // A request from before the servers got well may still time out.
            if (UIRoot.InternetRequestPopup.Node.IsActive)
                BackOut();
            return Modeler.Game.Area > area || ScriptedPlayer.IsRestartOffered;
        });
    }
}
