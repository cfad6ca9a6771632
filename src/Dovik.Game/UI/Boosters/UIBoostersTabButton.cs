namespace Dovik.Game.UI;

/// <summary>The button of a tab: in the tab's own colour while it is chosen, and dull while it is not.</summary>
public sealed class UIBoostersTabButton : Component
{
    public const float HeightOn = 150;
    public const float HeightOff = 135;

    private readonly string _key;
    private readonly Label _text;
    private readonly UIButtonExtended _button;

    public UIBoostersTabButton(string key, string icon, Palette look, Action onTap)
    {
        _key = key;
        Look = look;
        _text = Kit.Caption(300).Keyed(key);
        _button = Kit.Button(look, onTap, Kit.Row(gap: 8, Kit.Icon(icon, 84), _text).At(0, 4));
        this.Sized(476, HeightOff).With(_button.Fill());
    }

    public Palette Look { get; }

    public string Title => Stringer.GetStr(_key);

    public void SetChosen(bool isChosen) =>
        (_button.Look, _text.Color) = isChosen ? (Look, Color.White) : (Theme.Panel, Theme.TabOff);
}
