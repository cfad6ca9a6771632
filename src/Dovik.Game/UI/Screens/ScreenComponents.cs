namespace Dovik.Game.UI;

public record struct ScreenShownEvent(AScreen Screen);

/// <summary>A screen was closed. None is sent for one that another screen replaced.</summary>
public record struct ScreenHiddenEvent(AScreen Screen);
