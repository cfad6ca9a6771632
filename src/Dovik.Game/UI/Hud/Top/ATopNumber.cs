namespace Dovik.Game.UI;

/// <summary>A counting number of the top panel, with the icon that pulses when it changes.</summary>
public abstract class ATopNumber : Component
{
    protected ATopNumber(Image icon, UINumbBase numb)
    {
        Icon = icon.Node;
        CurrencyIcon = new UITopCurrencyIcon(Icon);
        Numb = numb;
        NumbColor = new UINumbColor(numb) { ColorInc = Theme.GainLight, ColorDec = Theme.Alert.Top };
    }

    public Node Icon { get; }

    public Node TutorialRt => Node;

    protected UITopCurrencyIcon CurrencyIcon { get; }

    protected UINumbBase Numb { get; }

    protected UINumbColor NumbColor { get; }
}
