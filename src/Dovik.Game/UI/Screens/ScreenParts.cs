namespace Dovik.Game.UI;

/// <summary>A widget that hears when the screen above it is shown and closed.</summary>
public interface IScreenListener
{
    void OnScreenShown();

    void OnScreenClosed();
}

/// <summary>A widget that works only while the screen above it is shown.</summary>
public interface IScreenEnablableElement
{
    /// <summary>The component to switch on and off with the screen.</summary>
    Component Switched { get; }
}
