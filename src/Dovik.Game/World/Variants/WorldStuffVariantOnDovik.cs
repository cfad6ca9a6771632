/*
 * Puts an item on Dovik's skeleton or takes it off while a switch animation and a puff play.
 * StartShow and StartHide share PlaySwitch, and the end of the track it returns moves the state
 * on.
 */
namespace Dovik.Game.Scenery;

/// <summary>Something that Dovik wears or holds.</summary>
public class WorldStuffVariantOnDovik(
    AreaTierPair look, string spineItemKey, string switchSpineAnimName, WorldStuffSwitchEffectDovik switchEffect)
    : AWorldStuffVariant(look)
{
    public string SwitchSpineAnimName => switchSpineAnimName;

    /// <summary>
    /// Read at each switch, so an override can choose by the current pose.
    /// </summary>
    protected virtual WorldStuffSwitchEffectDovik SwitchEffect => switchEffect;

    public override void StartShow()
    {
        State = EState.Showing;
        // Advance ignores an end that comes after hiding has begun.
        PlaySwitch(isShow: true).Complete += _ => Advance(EState.Showing, EState.Shown);
        World.Dovik.SetSpineItem(spineItemKey, true);
        SetActive(true);
    }

    public override void StartHide()
    {
        State = EState.Hiding;
        // The item stays on until the animation ends.
        PlaySwitch(isShow: false).Complete += _ => HideFast();
    }

    public override void HideFast()
    {
        World.Dovik.SetSpineItem(spineItemKey, false);
        base.HideFast();
    }

    private TrackEntry PlaySwitch(bool isShow)
    {
        SwitchEffect.Play();
        var track = World.Dovik.Anims.GetSwitchAnimTrackIndex(switchSpineAnimName);
        return World.Dovik.SkAnim.Tracks.Set(
            track, WorldDovikAnimsHolder.GetSwitchAnimFullName(switchSpineAnimName, isShow));
    }
}
