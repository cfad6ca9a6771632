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

    Locker,
    StoryEffects,
    StoryOverlay,
    QA,
    Splash,
    Popups,

    /// <summary>The save notice, in front of every screen and shade, so that it is always seen and readable.</summary>
    Notices,
    AdsBackground,

    /// <summary>What the outside services show: ads and the store's dialog.</summary>
    StandIns,
    BugScreen,
}
