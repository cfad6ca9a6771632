namespace Dovik.Game.UI;

/// <summary>Opens the boosters screen. Its badge counts what has newly become affordable.</summary>
public sealed class UIBoostersOpenButton : Component
{
    private readonly UIIndicator _indicator = new();

    public UIBoostersOpenButton() => this.Sized(132, 140).With(
        Kit.Button(Theme.Neutral, OnTap, MakeIcon()).Sounding(SoundId.StuffsScreen).Fill(),
        _indicator.Named("Badge").Left(-16).Top(-16));

    public void OnTap() => UIRoot.BoostersScreen.OnShowTap();

    public void SetIndicatorValue(int value) => _indicator.Set(value);

    // The mode with the old boosters screen keeps that screen's old sign.
    private static Image MakeIcon() => Kit.Icon("boosters", 98).Having(
        new UIModeSpriteSwitcher(Moder.EMode.Ab16Support, Sprite.Get("icons/boosters"), Sprite.Get("icons/arrow-up")));
}
