/*
 * Lays out buttons that call DebugTool's static methods and keeps no state of its own. The numbers
 * in the captions are typed by hand, so they must change together with DebugTool: x5 and x15 are
 * the times passed to Purchase, 20% is SubsStep and 3 s is ScreenshotDelaySecs.
 */
namespace Dovik.Game.Device;

/// <summary>A button for each action of <see cref="DebugTool"/>.</summary>
public sealed class DebugToolPanel : AQAPanel
{
    public DebugToolPanel() => Lay("Actions", QAKit.Buttons(
        QAKit.Button("Properties", "Property x5", DebugTool.PurchasePropertiesManyTimes, Theme.Buy),
        QAKit.Button("Bulks", "Property max x5", DebugTool.PurchaseBulksPropertiesManyTimes, Theme.Buy),
        QAKit.Button("House", "House x15", DebugTool.PurchaseHouseManyTimes, Theme.Buy),
        QAKit.Button("BuyAll", "Buy all once", DebugTool.PurchaseAllStuffOnce, Theme.Buy),
        QAKit.Button("AddSubs", "Subs +20%", DebugTool.AddSubs, Theme.Subs),
        QAKit.Button("RemoveSubs", "Subs -20%", DebugTool.RemoveSubs, Theme.Subs),
        QAKit.Button("NextArea", "Next area", DebugTool.ToNextArea, Theme.Travel),
        QAKit.Button("RestartOffer", "Restart offer", DebugTool.ShowRestartOffer, Theme.Travel),
        QAKit.Button("Shot", "Screenshot", DebugTool.TakeScreenshot),
        QAKit.Button("LateShot", "Shot in 3 s", () => DebugTool.TakeScreenshotDelayed().Forget()),
        QAKit.Button("Wipe", "Wipe saves", DebugTool.WipeModels, Theme.Alert)));
}
