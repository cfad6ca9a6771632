/*
 * Covers the screen with a poster, a progress bar and an optional waiting note. Show and Hide are
 * counted, so several callers may overlap and the poster goes only with the last of them.
 * SetProgress and ShowWaiting change just the contents, not whether the splash is visible.
 */
namespace Dovik.Game.UI;

/// <summary>The poster that covers the game while it starts.</summary>
public sealed class UILoadingSplash : Component
{
    private const float BarWidth = 748;
    private const float BarHeight = 64;
    private const float WaitingWidth = 1000;
    private const float WaitingHeight = 230;

    private readonly Label _infoText;
    private readonly Image _filling;
    private readonly Label _waitingText = Kit.Paragraph(WaitingWidth - 60, WaitingHeight - 30, size: 40).Outlined();
    private readonly Node _waiting;
    /// <summary>
    /// Shows not yet matched by a Hide: after two shows and one hide it is 1, and the splash stays.
    /// </summary>
    private int _counter;

    public UILoadingSplash() => this.Fill().OnLayer(UILayer.Splash).Inactive().With(
        new Image(Poster).Fill().Having(new HitArea()),
        _waiting = Kit.Patch(Theme.Well.WithAlpha(0.9f), 30).Sized(WaitingWidth, WaitingHeight).Bottom(280).Inactive()
            .Named("Waiting").With(_waitingText).Node,
        Kit.Well(BarWidth + 20, BarHeight + 20).Bottom(150).With(
            _filling = Kit.Filling(Theme.Gold, BarHeight).Pivoted(0, 0.5f).Left(10),
            _infoText = Kit.Caption(300, Theme.BodyText)));

    public static Sprite Poster { get; } = Sprite.Get("splash");

    /// <summary>What the start waits for, while it waits for something that the player should know of.</summary>
    public string? WaitingText => _waiting.IsActive ? _waitingText.Text : null;

    public void Show()
    {
        Poster.LoadAsync().Forget();
        _infoText.Text = "";
        SetActive(++_counter > 0);
    }

    public void Hide()
    {
        SetActive(--_counter > 0);
        // The poster's sprite is released only when no caller needs it, and the next Show loads it
        // again.
        if (_counter <= 0)
            Poster.Release();
    }

    public void SetProgress(float progress)
    {
        _infoText.Text = progress.ToString("P0", LangService.Culture);
        // The filling starts as wide as it is high and grows from there: at 0.5 it is 64 + 684 *
        // 0.5 = 406 wide. Lerp does not clamp, so progress must stay within 0 to 1.
        _filling.Sized(float.Lerp(BarHeight, BarWidth, progress), BarHeight);
    }

    /// <summary>Says what the start waits for; null when it waits no more.</summary>
    public void ShowWaiting(string? text)
    {
        _waiting.SetActive(text is not null);
        _waitingText.Text = text ?? "";
    }
}
