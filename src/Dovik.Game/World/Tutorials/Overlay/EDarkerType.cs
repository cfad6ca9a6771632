namespace Dovik.Game.Scenery;

public enum EDarkerType
{
    None,

    /// <summary>Darkens the HUD below an open screen.</summary>
    OnlyMainScreen,
    All,

    /// <summary>Darkens everything but a hole around the target.</summary>
    AroundRT,
}
