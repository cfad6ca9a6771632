/*
 * Runs the same steps in two games, one with no mode set and one in Ab16Support, and puts the
 * style in the file names so that the pictures can be compared in pairs. Each run buys upgrades,
 * scrolls through them, goes on to the supplies, and then closes the screen to show the icons of
 * running supplies.
 */
namespace Dovik.Tools;

/// <summary>Both styles of the boosters screen, and the icons of running supplies.</summary>
internal static class BoosterShots
{
    public static void Shoot(Studio studio)
    {
        Shoot(studio, "new", mode: null);
        Shoot(studio, "old", Moder.EMode.Ab16Support);
    }

    private static void Shoot(Studio studio, string style, Moder.EMode? mode)
    {
        using var game = studio.Start(new PlayOptions { Mode = mode });
        // The gold has to be there before the purchase commands, and the Step after them lets the
        // game handle them before the screen opens.
        GServices.Gold.Earn(560, GoldService.EEarnSource.Gift);
        for (var i = 0; i < 8; i++)
            EcsUtil.Create(new UpgradePurchaseCmd(EUpgradeId.HoldRestore));
        EcsUtil.Create(new UpgradePurchaseCmd(EUpgradeId.FireboostDuration));
        EcsUtil.Create(new SupplyPurchaseCmd(ESupplyId.IncomeTapMult));
        game.Step();

        game.Tap("BoostersButton");
        game.Run(0.5f);
        game.Tap("PassiveIncome0/Buy");
        game.Tap("PassiveIncome0/Buy");
        for (var page = 0; page < 3; page++)
        {
            studio.Snap(game, $"boosters-{style}-upgrades-{page}", afterSecs: 1);
            // Moves up from y 1600 to y 400 in six seconds, about 200 units a second. The drag
            // follows the snap, so page 0 shows the top of the list.
            game.Drag(HudShots.OnTheList + new Vector2(0, 600), HudShots.OnTheList - new Vector2(0, 600), seconds: 6);
        }

        HudShots.ShootSaveTrouble(studio, game, $"boosters-{style}-upgrades-end-saves-refused", HudShots.OnTheList);

        game.Tap("SuppliesTab");
        studio.Snap(game, $"boosters-{style}-supplies");
        if (mode != null)
            game.Tap("Boosters/Bulk");
        game.Wheel(HudShots.OnTheList, notches: -20);
        studio.Snap(game, $"boosters-{style}-rewinds", afterSecs: 1);
        HudShots.ShootSaveTrouble(studio, game, $"boosters-{style}-rewinds-saves-refused", HudShots.OnTheList);

        game.Tap("Boosters/Close");
        // Each id gets its own duration, so the icons show different times: id 0 would run for 500
        // seconds, 1 for 2500 and 2 for 4500.
        foreach (var id in Enum.GetValues<ESupplyId>().Where(id => id.IsTimed))
            EcsUtil.Create(new SupplyActivateCmd(id, IsCustom: true, CustomDurationSecs: 500 + 2000 * (int)id));
        game.Run(14);
        game.Tap("SupplyIcons/IncomeTapMult");
        studio.Snap(game, $"boosters-{style}-icons", afterSecs: 1.5f);
    }
}
