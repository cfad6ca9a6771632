/*
 * Applies start values in the editor and holds the actions behind the debug buttons. Some write to
 * the models directly, while purchases, area changes and offers are only requested here, as ECS
 * commands that take effect when a system handles them.
 */
namespace Dovik.Game.Device;

/// <summary>A developer's start values and one-click actions. Its purchases are paid for like any other.</summary>
public static class DebugTool
{
    public const string ScreenshotFile = "screen.png";

    private const float ScreenshotDelaySecs = 3;
    private const float SubsStep = 0.2f;

    private static readonly EStuffId[] Properties =
        [EStuffId.House, EStuffId.Car, EStuffId.Road, EStuffId.Yard, EStuffId.Statue];

    public static void Init()
    {
        // Start values need both the editor and existing settings with IsDebugStartOn set;
        // otherwise the models stay as they are.
        if (!GameSettings.IsEditor || ServiceSettings.Current is not { IsDebugStartOn: true } settings)
            return;

        // Zero stands for "leave the model's value alone", here and in the two checks below.
        if (settings.DebugMoney != 0)
            Modeler.Game.Money = settings.DebugMoney;
        if (settings.DebugGold != 0)
            Modeler.Game.Gold = settings.DebugGold;
        if (settings.DebugSubs != 0)
            Modeler.Game.Subs = settings.DebugSubs;
    }

    public static void WipeModels()
    {
        Modeler.Wipe();
        Log.Info("Models have been wiped");
    }

    public static void TakeScreenshot()
    {
        // At the window's own scale, for which the pictures are already rasterised.
        var scene = Scene.Current;
        // The width is passed in pixels: a scene 1080 units wide at a scale of 1.5 gives 1620.
        scene.SavePng(Path.Join(Host.DataDir, ScreenshotFile), (int)MathF.Round(Scene.Size.X * scene.PixelScale));
        Log.Info("Screenshot has been taken");
    }

    public static async Task TakeScreenshotDelayed()
    {
        await Frames.Delay(ScreenshotDelaySecs);
        TakeScreenshot();
    }

    /// <summary>
    /// Five rounds over five properties create 25 commands, round by round: House to Statue, then
    /// House again.
    /// </summary>
    public static void PurchasePropertiesManyTimes() => Purchase(Properties, times: 5);

    public static void PurchaseBulksPropertiesManyTimes() => Purchase(Properties, times: 5, isBulk: true);

    public static void PurchaseHouseManyTimes() => Purchase([EStuffId.House], times: 15);

    public static void PurchaseAllStuffOnce() => Purchase([.. Modeler.Game.Stuffs.Select(stuff => stuff.Id)], times: 1);

    public static void ToNextArea()
    {
        // The last area has no next one: with a COUNT of 3, Area 2 gives 3 >= 3 and nothing
        // happens.
        if (Modeler.Game.Area + 1 >= Consts.AREA.COUNT)
            return;

        // Replaces the player's money instead of adding to it, before the area change is
        // requested.
        Modeler.Game.Money = GServices.Area.TotalMinInvestMoney;
        EcsUtil.Create(new AreaChangeCmd());
    }

    /// <summary>
    /// A StageTotal of 1000 adds 200 subscribers.
    /// </summary>
    public static void AddSubs() => SetSubs(Modeler.Game.Subs + GServices.Subs.StageTotal * SubsStep);

    /// <summary>
    /// Stops at the start of the stage: with StageStart 1000, StageTotal 500 and 1050 subscribers,
    /// 1050 - 100 = 950 is raised to 1000.
    /// </summary>
    public static void RemoveSubs() =>
        SetSubs(MathF.Max(GServices.Subs.StageStart, Modeler.Game.Subs - GServices.Subs.StageTotal * SubsStep));

    public static void ShowRestartOffer() => EcsUtil.Create(new OfferShowCmd(EOfferId.GameRestart));

    private static void Purchase(EStuffId[] stuffs, int times, bool isBulk = false)
    {
        for (var i = 0; i < times; i++)
        {
            foreach (var stuff in stuffs)
                EcsUtil.Create(new StuffPurchaseCmd(stuff, IsFree: false, isBulk));
        }
    }

    private static void SetSubs(float subs)
    {
        Modeler.Game.Subs = subs;
        EcsUtil.Create(new SubsChangedEvent());
    }
}
