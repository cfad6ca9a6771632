namespace Dovik.Game.UI;

/// <summary>The poster that covers the game while it starts.</summary>
public sealed class UILoadingSplash : Component
{
    private const float BarWidth = 748;
    private const float BarHeight = 64;

    private readonly Label _infoText;
    private readonly Image _filling;
    private int _counter;

    public UILoadingSplash() => this.Fill().OnLayer(UILayer.Splash).Inactive().With(
        new Image(Poster).Fill().Having(new HitArea()),
        Kit.Well(BarWidth + 20, BarHeight + 20).Bottom(150).With(
            _filling = Kit.Filling(Theme.Gold, BarHeight).Pivoted(0, 0.5f).Left(10),
            _infoText = Kit.Caption(300, Theme.BodyText)));

    public static Sprite Poster { get; } = Sprite.Get("splash");

    public void Show()
    {
        Poster.LoadAsync().Forget();
        _infoText.Text = "";
        SetActive(++_counter > 0);
    }

    public void Hide()
    {
        SetActive(--_counter > 0);
        if (_counter <= 0)
            Poster.Release();
    }

    public void SetProgress(float progress)
    {
        _infoText.Text = progress.ToString("P0", LangService.Culture);
        _filling.Sized(float.Lerp(BarHeight, BarWidth, progress), BarHeight);
    }
}
