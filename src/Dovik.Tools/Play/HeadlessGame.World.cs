namespace Dovik.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Puts a stuff at the first level of a look, and lets the world know. Nothing is paid.</summary>
    public static void SetLook(EStuffId stuff, AreaTierPair look)
    {
        var lvl = Math.Max(1, look.Area * Consts.AREA.LVLS_IN_AREA + look.Tier * Consts.AREA.LVLS_IN_TIER);
        stuff.ToModel().Lvl = lvl;
        EcsUtil.Create(new StuffPurchasedEvent(stuff, lvl));
    }

    /// <summary>Gives every stuff a look, and plays on until the world shows them.</summary>
    public void ShowLooks(Func<EStuffId, AreaTierPair> lookOf)
    {
        Modeler.Game.Area = lookOf(EStuffId.House).Area;
        World.Stuffs.SyncObjectsMetaWithArea();
        foreach (var obj in World.Stuffs.Objects)
            SetLook(obj.Stuff, lookOf(obj.Stuff));
        RunSwitches();
    }

    /// <summary>Plays on until the world has caught up with what was bought, closing any screen in the way.</summary>
    public void RunSwitches()
    {
        Step(2);
        RunUntil(() =>
        {
            UIRoot.Screener.CloseActive();
            return !StuffsSwitchSystem.IsQueuedOrGoing;
        });
    }
}
