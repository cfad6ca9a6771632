namespace Dovik.Game.Scenery;

/// <summary>One object's switch from the variant that it shows to the one that it should.</summary>
public record struct StuffSwitchGoingData(
    WorldStuffObject Obj,
    AWorldStuffVariant? Curr,
    AWorldStuffVariant? Target,
    StuffSwitchGoingData.EState State = default)
{
    public enum EState
    {
        RequestCurrHide,
        WaitCurrHide,
        WaitTargetShow,
        Done,
    }
}
