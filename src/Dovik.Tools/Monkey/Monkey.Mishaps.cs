/*
 * Does to the game what a device, its owner and the services behind it can do: absences, quits,
 * kills, clock changes, lost focus and failing ads, payments and servers. Some of these are
 * actions that Act draws by weight; StrikeIfUnfamiliar adds more after each action, if the
 * situation is still new. Quit and Kill both go through Relaunch, which keeps the holdings for
 * OnStepped to check. Changes to the clock are shared with the flaky servers through their skew,
 * so that their time stays true.
 */
namespace Dovik.Tools;

// What befalls the game from outside.
public sealed partial class Monkey
{
    private const double Day = 24 * 3600;

    private readonly Dictionary<string, int> _timesSeen = [];
    private Holdings? _heldAtQuit;

    /// <summary>What holds the player's attention just now.</summary>
    private string Situation => !GameStartup.IsStartupDone
        ? "start-up"
        : $"screen {UIRoot.Screener.ActiveScreen?.Node.Name ?? "none"}, story {UIRoot.Screener.IsStoryShowing}, "
        + $"other showing {UIRoot.Screener.IsCustomShowing}, locker {UIRoot.ScreenLocker.IsLocked}, "
        + $"tutorial {Game.TutorialStep ?? "none"}, ad {AdShower.Core.IsAttemptGoing}, "
        + $"switch {StuffsSwitchSystem.IsQueuedOrGoing}";

    /// <summary>Chance alone would hardly ever interrupt what is short and rare, such as a tutorial's step.</summary>
    private void StrikeIfUnfamiliar()
    {
        var situation = Situation;
        // The count begins at 1, so the chance runs 0.3, 0.15, 0.1 and on down as the same
        // situation comes back.
        var times = _timesSeen[situation] = _timesSeen.GetValueOrDefault(situation) + 1;
        if (!Chance(0.3 / times))
            return;

        // Quit and Kill must stay the last two, because the slice below cuts them off in a game
        // that is never left.
        Action[] mishaps = [Minimise, UpsetServices, GetWindfall, Idle, Draw, Quit, Kill];
        Pick(_restlessness > 0 ? mishaps : mishaps[..^2])();
    }

    private void ChangeFrameLength()
    {
        // Null makes OnStepped draw a new length for every frame.
        _steadyFrameSecs = Chance(0.3) ? null : Pick(FrameLengths);
        Note($"frames last {_steadyFrameSecs?.ToString("F3") ?? "any time"}");
    }

    private void Draw()
    {
        Note("draw");
        Game.Host.Capture(DrawnWidth).Dispose();
    }

    private void GetWindfall()
    {
        Note("windfall");
        Sponsor.Give(shareOfArea: (float)Between(0.01, 0.5));
    }

    private void Minimise()
    {
        var seconds = PassTime();
        Note($"minimise for {seconds:F0} s");

        // As in the window, the first frame after a return takes no time.
        Game.Host.FrameSecs = 0;
        // The seconds may be negative, when PassTime has set the clock back.
        Game.Minimise(seconds);
    }

    private void LoseFocus()
    {
        Note("another window comes to the front");
        Input.Cancel();
        Game.Host.Scene.Notify(AppEvent.Backgrounded);
    }

    /// <summary>A jump forwards reaches the game as an absence; this one comes unannounced.</summary>
    private void SetClockBack()
    {
        var seconds = Between(1, 400 * Day);
        Note($"the clock goes back {seconds:F0} s");
        Game.Host.Clock.Advance(-seconds);
        // The time server answers with the device's time less this skew. With the clock at 1000
        // and set back by 300, it says 700 - (-300) = 1000, the true time.
        _servers.DeviceSkewSecs -= seconds;
    }

    private void Quit() => Relaunch(isKilled: false);

    private void Kill() => Relaunch(isKilled: true);

    private void Relaunch(bool isKilled)
    {
        var seconds = PassTime();
        Note($"{(isKilled ? "kill" : "quit")}, and launch after {seconds:F0} s");
        // Must be read before the relaunch. A kill may lose progress, so it leaves nothing to
        // check, and neither does a quit while the models are not whole.
        _heldAtQuit = !isKilled && Soundness.IsModelWhole ? Holdings.Now : null;
        Game.Relaunch(seconds, isKilled);
        Game.Step();
        UpsetServices();
    }

    /// <summary>How far the device's clock moves during an absence: honestly, or because someone has set it.</summary>
    private double PassTime()
    {
        if (Chance(0.75))
            return Between(0.5, 3 * Day);

        // A quarter of all absences are false jumps, as often back as forwards. Only these enter
        // the skew; in an honest absence the true time moves along with the clock.
        var jump = Between(1, 400 * Day) * Pick([-1, 1]);
        _servers.DeviceSkewSecs += jump;
        return jump;
    }

    private void UpsetServices()
    {
        // Drawn once for the whole upset: half the time nothing fails, otherwise each fault is
        // drawn on its own at 30 or 70 per cent.
        var share = Pick([0, 0, 0.3, 0.7]);
        SetServices(() => Chance(share));
    }

    /// <summary>
    /// Sets every switch whether it fails or not, so faults from the last upset do not linger. With
    /// a function that returns false it makes all services well, except that a broke player's
    /// payments are still refused.
    /// </summary>
    private void SetServices(Func<bool> fails)
    {
        var (ads, store) = (Game.Ads, (LocalStore)IAPService.Port);
        List<string> faults = [];
        foreach (var (name, channel) in new[] { ("rewarded ads", ads.Rewarded), ("other ads", ads.Interstitial) })
        {
            channel.FailsToLoad = Has($"{name} do not load");
            channel.FailsToDisplay = Has($"{name} do not show");
            if (Has($"{name} expire"))
                channel.Expire();
        }

        ads.AnswersOffThread = Has("ads answer off the thread");
        // For a broke player the draw is skipped, and the refusal is not listed among the faults.
        store.RefusesPayments = _isBroke || Has("payments are refused");
        store.PaymentSecs = Has("payments are slow") ? (float)Between(0.5, 60) : 0;
        // The pick includes Well, so even a failing draw may leave the servers in order.
        _servers.Mood = fails() ? Pick(Enum.GetValues<FlakyServers.EMood>()) : FlakyServers.EMood.Well;
        Note(string.Join(", ", faults.Prepend($"servers are {_servers.Mood}")));

        bool Has(string fault)
        {
            if (!fails())
                return false;

            faults.Add(fault);
            return true;
        }
    }
}
