namespace Dovik.Game.Scenery;

/// <summary>The watch, whose puff depends on how Dovik holds his arms.</summary>
public sealed class WorldStuffVariantOnDovikWatch(
    AreaTierPair look,
    string spineItemKey,
    string switchSpineAnimName,
    WorldStuffSwitchEffectDovik switchEffect,
    WorldStuffSwitchEffectDovik switchEffectForV2)
    : WorldStuffVariantOnDovik(look, spineItemKey, switchSpineAnimName, switchEffect)
{
    protected override WorldStuffSwitchEffectDovik SwitchEffect =>
        World.Dovik.IsArmsFreePose ? switchEffectForV2 : base.SwitchEffect;
}
