namespace Dovik.Game.UI;

/// <summary>A widget that hears when the screen above it is shown and closed.</summary>
public interface IScreenListener
{
    void OnScreenShown();

    void OnScreenClosed();
}
