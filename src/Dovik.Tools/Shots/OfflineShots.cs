/*
 * Sends games to the background for a set time and pictures what greets the player on return. The
 * first game is disposed before the second starts, since UIRoot and Modeler are static and shared.
 */
namespace Dovik.Tools;

/// <summary>The screens that greet a player who has been away.</summary>
internal static class OfflineShots
{
    public static void Shoot(Studio studio)
    {
        using (var game = studio.Start())
        {
            game.Minimise(seconds: 9 * 3600);
            studio.Snap(game, "offline-boost");
            game.Tap("OfflineBoost/Take");
            // The income screen follows the boost offer, so the picture waits until it is up.
            game.RunUntil(() => UIRoot.OfflineIncomeScreen.IsScreenShown);
            studio.Snap(game, "offline-income");
            game.Tap("OfflineIncome/Take");

            UIRoot.Screener.CloseActive();
            Modeler.Game.IsNoAdsFullPurchased = true;
            game.Minimise(seconds: 600);
            studio.Snap(game, "offline-income-no-ads");
        }

        using var classic = studio.Start(new PlayOptions { Mode = Moder.EMode.Ab16Support });
        classic.Minimise(seconds: 59 * 60);
        studio.Snap(classic, "offline-income-classic");
    }
}
