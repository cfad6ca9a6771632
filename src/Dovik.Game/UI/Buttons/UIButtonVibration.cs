namespace Dovik.Game.UI;

/// <summary>Adds a light haptic tick to a button's click.</summary>
public sealed class UIButtonVibration : Component
{
    public UIButtonVibration(UIButtonExtended button) => button.EvClick += VibroUtil.Light;
}
