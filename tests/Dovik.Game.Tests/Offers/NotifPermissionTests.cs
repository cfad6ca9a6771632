/*
 * Checks that the notification permission is requested after a gift is taken, but only once the
 * screen is free. The game gets a fake agent that counts requests, and the test reads that count
 * before and after closing the screen.
 */
namespace Dovik.Game.Tests;

public sealed class NotifPermissionTests
{
    [Fact]
    public void PermissionIsAskedOnceAfterAGiftAndNeverOverAScreen()
    {
        var agent = new AskingAgent();
        using var game = TestGame.Start(new PlayOptions { MakeNotifierAgent = () => agent });
        Rules.SetTimer<OfferGenTimeTag>(-1000);
        Consts.NOTIFS.REQUEST_SECS_BEFORE_GIFT = 10;

        game.Run(12 + Consts.OFFERS.SHOW_SECS);
        game.Tap("Offers/Gift");
        game.Run(Consts.NOTIFS.REQUEST_SECS_AFTER_GIFT + 1);
        Assert.Equal(0, agent.Requests);

        UIRoot.Screener.CloseActive();
        game.Run(5);
        Assert.Equal(1, agent.Requests);
    }

    /// <summary>
    /// Reports the request as not done even after one was made, so a count of 1 cannot come from
    /// the agent claiming that it was answered.
    /// </summary>
    private sealed class AskingAgent : INotifierAgent
    {
        public int Requests { get; private set; }

        public bool IsPermissionRequestDone() => false;

        public void RequestPermission() => Requests++;

        public bool HasAppeared(string id) => false;

        public string? GetLastPressedNotifId() => null;

        public void Init()
        {
        }

        public void ScheduleNotif(string id, string text, DateTime fireTime)
        {
        }

        public void CancelAllNotifs()
        {
        }
    }
}
