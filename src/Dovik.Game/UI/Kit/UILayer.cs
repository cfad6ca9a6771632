namespace Dovik.Game.UI;

/// <summary>The one table that orders everything on the screen, from back to front.</summary>
public enum UILayer
{
    /// <summary>Pictures that a story scene has pushed back share this layer with the backdrop.</summary>
    Backdrop,
    World,
    StoryPersons,
    WorldEffects,
    FireboostFrame,
    Hud,

    /// <summary>The stuffs screens, which leave the HUD's panels in reach.</summary>
    Drawers,
    HudPanels,
    Screens,

    /// <summary>The money and gold numbers, which stay in sight over a screen.</summary>
    Wallet,
    FlyingIcons,
    Tutorial,

    /// <summary>The save notice while a tutorial dims the screen: the notice must never be hidden.</summary>
    Notices,
    Locker,
    StoryEffects,
    StoryOverlay,
    QA,
    Splash,
    Popups,
    AdsBackground,

    /// <summary>What the outside services show: ads and the store's dialog.</summary>
    StandIns,
    BugScreen,
}
