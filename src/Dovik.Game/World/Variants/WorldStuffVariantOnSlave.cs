namespace Dovik.Game.Scenery;

/// <summary>Something that a secondary character carries.</summary>
/// <param name="switchAKey">The attachments that are shown while this item is switched away.</param>
/// <param name="switchBKey">The attachments that are shown while this item is switched in.</param>
public sealed class WorldStuffVariantOnSlave(
    AreaTierPair look,
    WorldSlave slave,
    string spineItemKey,
    string switchAKey,
    string switchBKey,
    string animSwitchName)
    : AWorldStuffVariant(look)
{
    public string AnimSwitchName => animSwitchName;

    public override void Init() => slave.InitItem(Area, spineItemKey);

    public override void StartShow()
    {
        State = EState.Showing;
        SetActive(true);
        slave.StartShowOrHide(new(
            IsShow: true, Area, spineItemKey, switchBKey, animSwitchName, null, () => State = EState.Shown));
    }

    public override void StartHide()
    {
        State = EState.Hiding;
        slave.StartShowOrHide(new(
            IsShow: false, Area, spineItemKey, switchAKey, animSwitchName, () => State = EState.SemiHidden, HideFast));
    }
}
