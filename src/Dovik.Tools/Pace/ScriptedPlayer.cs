namespace Dovik.Tools;

/// <summary>
/// Plays by pointer alone, as an attentive player would who never asks for an ad and never pays. It reads the models
/// in place of the screen, and changes nothing in them.
/// </summary>
public sealed partial class ScriptedPlayer(HeadlessGame game)
{
    /// <summary>Long frames make hours of play take seconds, and a tap of two of them as long as a human's.</summary>
    public const float FrameSecs = 0.2f;

    private const float StuckSecs = 30 * 60;
    private const float LongestHoldSecs = 20;
    private const float RestedMeter = 0.1f;

    private readonly Hand _hand = new(game);

    /// <summary>A screen that the player never asked for, by name, as it is turned down.</summary>
    public event Action<string>? EvInterrupted;

    /// <summary>Where any money beyond the passive income comes from just now.</summary>
    public EMoneySource Source { get; private set; }

    public static bool IsRestartOffered => IsOffered(EOfferId.GameRestart);

    private static ModelGame Model => Modeler.Game;

    private static ScreensManager Screener => UIRoot.Screener;

    /// <summary>Plays on until something holds, and throws if no level is gained for half an hour.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var (lvls, deadline) = (-1, 0.0);
        while (!condition())
        {
            var lvlsNow = Model.Stuffs.Sum(stuff => stuff.Lvl);
            if (lvlsNow != lvls)
            {
                lvls = lvlsNow;
                deadline = Time.RealNow + StuckSecs;
            }
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Stuck in {(EArea)Model.Area}: {DescribeHindrance()}");

            Act();
        }
    }

    /// <summary>Takes the restart offer, and sees the new game begin.</summary>
    public void Restart()
    {
        var screen = UIRoot.GameRestartScreen;
        PlayUntil(() => IsRestartOffered && !Screener.IsAnyShown && Open(OfferIcon(EOfferId.GameRestart), screen));
        game.RunUntil(() => _hand.Tap(screen, "Confirm") && !screen.IsScreenShown);
        game.TapStoryNext();
        game.RunUntil(() => Model.Area == 0 && EcsStartup.Systems != null);
    }

    private static string DescribeHindrance() =>
        $"progress {GServices.Area.Progress:P0}, scene {Model.StoryNextId}, "
        + $"screen {Screener.ActiveScreen?.Node.Name ?? "none"}, locked {UIRoot.ScreenLocker.IsLocked}";

    private void Act()
    {
        if (game.FollowGuidance(watchesAds: false))
            return;

        if (Screener.ActiveScreen is { } screen)
            Answer(screen);
        else if (Screener.IsAnyShown || !(Collect() || Relocate() || Upgrade() || Earn() || Shop()))
            game.Step();
    }

    /// <summary>Holds for a while. False while the meter rests, which is the time for shopping.</summary>
    private bool Earn()
    {
        if (GServices.Hold.Ratio > RestedMeter || WantsFirstPurchase)
            return false;

        Source = EMoneySource.Hold;
        if (Model.Tasks.Any(task => task is { Type: ETaskType.TapsCount, IsCompleted: false }))
            Drum();

        var end = Time.RealNow + LongestHoldSecs;
        _hand.Hold(HeadlessGame.OpenGround,
            until: () => Time.RealNow >= end || GServices.Hold.Ratio >= 1 || Screener.IsAnyShown || WantsFirstPurchase
                || IsRewardEscaping());
        Shop();
        return true;
    }

    private void Drum()
    {
        for (var taps = 0; taps < 10 && !Screener.IsAnyShown; taps++)
            _hand.Hold(HeadlessGame.OpenGround, until: () => true);
    }

    private bool Open(IElement button, AScreen screen) =>
        screen.IsScreenShown || (_hand.Tap(button) && _hand.Await(() => screen.IsScreenShown));

    private void Close(AScreen screen)
    {
        if (screen.IsScreenShown)
            _hand.Tap(screen, "Close");
    }
}
