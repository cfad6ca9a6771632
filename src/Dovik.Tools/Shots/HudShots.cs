namespace Dovik.Tools;

/// <summary>The HUD and the stuffs screens, in each state that a row can be in.</summary>
internal static class HudShots
{
    /// <summary>A point over the rows of any list.</summary>
    internal static readonly Vector2 OnTheList = new(540, 1000);

    public static void Shoot(Studio studio)
    {
        using var game = studio.Start();
        studio.Snap(game, "hud", afterSecs: 1);

        game.Host.Scene.Input.Press(HeadlessGame.OpenGround);
        studio.Snap(game, "hud-holding", afterSecs: 4);
        game.Host.Scene.Input.Release(HeadlessGame.OpenGround);
        game.Step();

        game.Tap("BotPanel/Property");
        studio.Snap(game, "stuffs-property");

        GServices.Money.Change(GServices.StuffsProg.GetLvlsCost(0, Consts.AREA.LVLS_IN_TIER) * 3, isReward: true);
        game.Hold("House/Buy", seconds: 1.6f);
        studio.Snap(game, "stuffs-bought", afterSecs: 0.2f);

        game.Tap("Bulk");
        foreach (var group in new[] { "Equipment", "Style", "Skill" })
        {
            game.Tap($"BotPanel/{group}");
            studio.Snap(game, $"stuffs-{group.ToLowerInvariant()}", afterSecs: 1);
        }

        game.Tap("BotPanel/Property");
        ShootSaveTrouble(studio, game, "stuffs-property-saves-refused", listToEnd: OnTheList);
        UIRoot.Screener.CloseActive();
        GServices.Subs.ChangeSubs(GServices.Subs.StageTotal);
        UIRoot.Main.FireboostEffect.SetEnabled(true);
        studio.Snap(game, "hud-fireboost", afterSecs: 3);

        UIRoot.Main.FireboostEffect.SetEnabled(false);
        ShootSaveTrouble(studio, game, "hud-saves-refused");
        ShootLocks(studio, game);
    }

    /// <summary>
    /// A file where the saves folder belongs makes the next save fail, and the notice say so. A list scrolled to its
    /// end after that shows the room that it leaves below its last row.
    /// </summary>
    internal static void ShootSaveTrouble(Studio studio, HeadlessGame game, string name, Vector2? listToEnd = null)
    {
        game.BlockSaves();
        game.Host.Scene.Notify(AppEvent.FocusLost);
        game.Step();
        if (listToEnd is { } list)
            game.Wheel(list, notches: -100);
        studio.Snap(game, name, afterSecs: 1.5f);

        game.UnblockSaves();
        game.Host.Scene.Notify(AppEvent.FocusLost);
        game.Step();
    }

    private static void ShootLocks(Studio studio, HeadlessGame game)
    {
        var (house, car, road) = (EStuffId.House.ToModel(), EStuffId.Car.ToModel(), EStuffId.Road.ToModel());
        house.Lvl = 2 * Consts.AREA.LVLS_IN_TIER - 1;
        car.Lvl = Consts.AREA.LVLS_IN_AREA - 1;
        road.Lvl = GServices.StuffsProg.MaxLvl;
        foreach (var stuff in new[] { house, car, road })
            StuffsPurchStateSystem.OnStuffPurchased(stuff);

        game.Tap("BotPanel/Property");
        game.Run(0.5f);
        var yard = EStuffId.Yard.ToModel();
        yard.IsPurchaseForAd = true;
        yard.PurchaseForAdLvlsCount = 3;
        foreach (var stuff in new[] { house, car, road, yard })
            UIRoot.StuffsScreens[(int)StuffType.Property].OnStuffPurchased(stuff.Id);
        studio.Snap(game, "stuffs-locked");
    }
}
