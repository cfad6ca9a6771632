/*
 * Checks when offline notifications fire, which text and sum they carry, and how their appearance
 * is reported. The game runs without a device, with a desktop notifier agent that writes to the
 * nested Display, so a test can read what a player would have seen. Absences go through StayAway,
 * which takes focus away, moves the clock and then makes the agent show what is due. A return is
 * either a FocusGained event in the same session or a relaunch, and the two lead to different
 * expectations about withdrawal and reporting.
 */
namespace Dovik.Game.Tests;

public sealed class NotifierTests : IDisposable
{
    private const double Day = 24 * 3600;

    private readonly Display _display = new();
    private readonly HeadlessGame _game;

    public NotifierTests()
    {
        _game = TestGame.Start(new PlayOptions { MakeNotifierAgent = () => new NotifierAgentDesktop(_display) });
        // These settings are shared static state, written after the launch but before a test takes
        // focus away. Income is due after 2 hours and the boost after 6, so a 3-hour absence
        // reaches the first and not the second.
        Consts.NOTIFS.OFFLINE_INCOME_ON = Consts.NOTIFS.OFFLINE_BOOST_ON = true;
        Consts.NOTIFS.REWARDS_FOR_AD_AVAILABLE_ON = Consts.OFFERS.UseRewardsForAd = true;
        (Consts.NOTIFS.RANGE_START_HOUR, Consts.NOTIFS.RANGE_END_HOUR) = (9, 21);
        (Consts.NOTIFS.OFFLINE_INCOME_DELAY_MIN_HOURS, Consts.NOTIFS.OFFLINE_BOOST_DELAY_MIN_HOURS) = (2, 6);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A time inside 9 to 21 stays as it is. 21:20:30 is pulled back to 21:00:00, while 23:10 goes
    /// ten hours forward to 09:10 of the next day, keeping its minutes; "1.09:10:00" is a TimeSpan
    /// of one day, nine hours and ten minutes.
    /// </summary>
    [Theory]
    [InlineData("12:45:10", "12:45:10")]
    [InlineData("21:20:30", "21:00:00")]
    [InlineData("00:00:00", "09:00:00")]
    [InlineData("23:10:00", "1.09:10:00")]
    public void NothingFiresAtNight(string wanted, string fires)
    {
        var day = new DateTime(2030, 5, 31);
        Assert.Equal(day + TimeSpan.Parse(fires), Notifier.MoveIntoRange(day + TimeSpan.Parse(wanted), 9, 21));
    }

    /// <summary>
    /// The stage limits 3600 and 7200 are end points counted from the start of the absence, not
    /// lengths. So 1.5 hours pays 3600 seconds in full plus 1800 at half, which is 900, and 4 hours
    /// stops at 3600 + 1800.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1800)]
    [InlineData(1.5f, 3600 + 900)]
    [InlineData(4, 3600 + 1800)]
    public void ThePromisedIncomeReadsTheStagesAsEnds(float hours, float paidSecs)
    {
        Consts.OFFLINE.IncomeSecsAndMultsByArea[0] = new() { Arr0 = [3600, 7200], Arr1 = [1, 0.5f] };
        // With zero income both sides of the next check would format the same sum whatever the
        // stages did.
        Assert.True(GServices.Income.PassiveUpgraded > 0);
        Assert.Equal(
            (GServices.Income.PassiveUpgraded * paidSecs).StrNumb(1, true),
            NotificationOfflineIncome.GetPredictedRewardStr(hours));
    }

    [Fact]
    public void APlayerWhoComesBackWhenToldGetsWhatWasPromised()
    {
        Consts.OFFLINE.IncomeSecsAndMultsByArea[0] = new() { Arr0 = [3600, 7200], Arr1 = [1, 0.5f] };
        (Consts.NOTIFS.OFFLINE_INCOME_DELAY_MIN_HOURS, Consts.OFFLINE.BOOST_ON) = (4, false);
        StayAway(hours: 4);
        var text = Stringer.GetNotifOfflineIncomeText(Modeler.Meta.ScheduledNotifIncomeVariant);
        // A copy is needed because coming back clears the very list that Shown exposes.
        var shown = _display.Shown.ToList();

        _game.Host.Scene.Notify(AppEvent.FocusGained);
        _game.RunUntil(() => UIRoot.OfflineIncomeScreen.IsScreenShown);
        // The first hour pays in full and the second at half; the last two pay nothing.
        var paid = Modeler.Game.Absence.ShownMoney;
        // Four hours away are worth 3600 + 3600 × 0.5 = 5400 paid seconds; the tolerance is a
        // thousandth of the payout.
        Assert.Equal(5400 * GServices.Income.PassiveUpgraded, paid, tolerance: paid / 1000);
        Assert.Contains(text.Replace("{VAL}", paid.StrNumb(1, true)), shown);
    }

    [Fact]
    public void EveryIncomeTextNamesTheSum()
    {
        // The bound is inclusive, so the index equal to VARIANTS_COUNT is checked too.
        for (var variant = 0; variant <= NotificationOfflineIncome.VARIANTS_COUNT; variant++)
            Assert.Contains("{VAL}", Stringer.GetNotifOfflineIncomeText(variant));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyOneThatAppearedIsReportedAndOnlyOnce(bool canShow)
    {
        _display.CanShow = canShow;
        StayAway(hours: 3);
        var id = $"offline-income_{Modeler.Meta.ScheduledNotifIncomeVariant}";
        _game.Relaunch(afterSeconds: Day);
        // The second relaunch would add another event if the report were not remembered from the
        // first.
        _game.Relaunch();

        string[] expected = canShow ? [$"local-notif_action action=shown notif={id}"] : [];
        Assert.Equal(expected, Journals.Events("local-notif_action"));
    }

    [Fact]
    public void ComingBackWithdrawsEverything()
    {
        StayAway(hours: 3);
        // The sum is the one for 2 hours, the configured delay, although the absence lasts 3.
        Assert.Contains(NotificationOfflineIncome.GetPredictedRewardStr(2), Assert.Single(_display.Shown));

        _game.Host.Scene.Notify(AppEvent.FocusGained);
        // A day is longer than both delays, so a notification left in the schedule would now be
        // due and reach the display.
        _game.Host.Clock.Advance(Day);
        ((NotifierAgentDesktop)Notifier.Agent).ShowDue();
        Assert.Empty(_display.Shown);

        _game.Relaunch();
        Assert.Empty(Journals.Events("local-notif_action"));
    }

    [Theory]
    [InlineData(600, false, true)]
    [InlineData(600, true, false)]
    [InlineData(0, false, false)]
    public void RewardsForAdsAreAnnouncedOnlyToThoseWhoWait(float secsLeft, bool hasNoAds, bool isAnnounced)
    {
        (Modeler.Game.RfaRewardSecsLeft, Modeler.Game.IsNoAdsFullPurchased) = (secsLeft, hasNoAds);
        // One hour outlasts the 600 seconds of waiting but stays short of the 2-hour income delay.
        StayAway(hours: 1);

        Assert.Equal(isAnnounced, _display.Shown.Contains(Stringer.GetNotifRewardsForAdAvailable()));
    }

    /// <summary>
    /// The order matters: focus is lost at the old time, the clock moves next, and ShowDue then
    /// compares against the new time.
    /// </summary>
    private void StayAway(double hours)
    {
        _game.Host.Scene.Notify(AppEvent.FocusLost);
        _game.Host.Clock.Advance(hours * 3600);
        ((NotifierAgentDesktop)Notifier.Agent).ShowDue();
    }

    private sealed class Display : INotificationDisplay
    {
        public bool CanShow { get; set; } = true;

        public List<string> Shown { get; } = [];

        public bool TryShow(string text)
        {
            // A refused text is not recorded, and the false result tells the agent that nothing
            // appeared.
            if (CanShow)
                Shown.Add(text);
            return CanShow;
        }

        public void WithdrawAll() => Shown.Clear();
    }
}
