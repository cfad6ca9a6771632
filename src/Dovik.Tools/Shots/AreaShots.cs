/*
 * Follows one game from part of the way to the next area, through the move, to the last area's
 * page. Each step needs the money, area and open screen that earlier steps left, so the order
 * matters. Money is given as a share of TotalMinInvestMoney, so the steps do not depend on fixed
 * prices.
 */
namespace Dovik.Tools;

/// <summary>The way to the next area, and the money bubble.</summary>
internal static class AreaShots
{
    public static void Shoot(Studio studio)
    {
        using var game = studio.Start();
        GServices.Money.Change(GServices.Area.TotalMinInvestMoney * 0.42f, isReward: true);
        studio.Snap(game, "area-milestone", afterSecs: 1.5f);

        // The bubble comes in its own time, so the wait may last longer than the usual 30 seconds.
        game.RunUntil(() => UIRoot.Main.MoneyBubble.IsTappable, maxSeconds: 120);
        studio.Snap(game, "bubble", afterSecs: 2);
        game.Tap("Bubble");
        studio.Snap(game, "bubble-caught", afterSecs: 0.3f);

        game.Tap("TopPanel/Area");
        studio.Snap(game, "area-next");
        game.Tap("Area/Prev");
        studio.Snap(game, "area-current", afterSecs: 1);
        game.Tap("Area/Close");

        GServices.Money.Change(GServices.Area.TotalMinInvestMoney, isReward: true);
        studio.Snap(game, "area-pulsing", afterSecs: 2);
        game.Tap("TopPanel/Area");
        studio.Snap(game, "area-ready");
        game.Tap("Area/Relocate");
        studio.Snap(game, "area-arrived", afterSecs: 1);

        game.Tap("AreaMoneyReward/Take");
        studio.Snap(game, "area-new-home", afterSecs: 10);
        game.LockNextAreaUntil(EStuffId.Cam, EStuffId.House, EStuffId.Hair);
        // With the full sum in hand again, it is the story's lock and not a lack of money that the
        // shot shows.
        GServices.Money.Change(GServices.Area.TotalMinInvestMoney, isReward: true);
        UIRoot.AreaScreen.RequestShow();
        studio.Snap(game, "area-story-locked", afterSecs: 1);
        // The screen opens on the next area, Area + 1, so the taps start one further. With Area 1
        // and a COUNT of 5 there would be two taps, ending on index 4.
        for (var area = Modeler.Game.Area + 2; area < Consts.AREA.COUNT; area++)
        {
            game.Tap("Area/Next");
            game.Run(1);
        }

        studio.Snap(game, "area-last");
    }
}
