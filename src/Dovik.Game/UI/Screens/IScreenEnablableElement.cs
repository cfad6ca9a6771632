namespace Dovik.Game.UI;

/// <summary>A widget that works only while the screen above it is shown.</summary>
public interface IScreenEnablableElement
{
    /// <summary>The component to switch on and off with the screen.</summary>
    Component Switched { get; }
}
