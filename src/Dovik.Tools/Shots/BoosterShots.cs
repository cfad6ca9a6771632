namespace Dovik.Tools;

/// <summary>Both styles of the boosters screen, and the icons of running supplies.</summary>
internal static class BoosterShots
{
    private static readonly Vector2 OnTheList = new(540, 1000);

    public static void Shoot(Studio studio)
    {
        Shoot(studio, "new", mode: null);
        Shoot(studio, "old", Moder.EMode.Ab16Support);
    }

    private static void Shoot(Studio studio, string style, Moder.EMode? mode)
    {
        using var game = studio.Start(new PlayOptions { Mode = mode });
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
            game.Drag(OnTheList + new Vector2(0, 600), OnTheList - new Vector2(0, 600), seconds: 6);
        }

        game.Tap("SuppliesTab");
        studio.Snap(game, $"boosters-{style}-supplies");
        if (mode != null)
            game.Tap("Boosters/Bulk");
        game.Wheel(OnTheList, notches: -20);
        studio.Snap(game, $"boosters-{style}-rewinds", afterSecs: 1);

        game.Tap("Boosters/Close");
        foreach (var id in Enum.GetValues<ESupplyId>().Where(id => id.IsTimed))
            EcsUtil.Create(new SupplyActivateCmd(id, IsCustom: true, CustomDurationSecs: 500 + 2000 * (int)id));
        game.Run(14);
        game.Tap("SupplyIcons/IncomeTapMult");
        studio.Snap(game, $"boosters-{style}-icons", afterSecs: 1.5f);
    }
}
