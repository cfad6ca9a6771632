/*
 * Puts an icon above a text on a card, both of which the owning screen can change for each offer
 * it shows.
 */
namespace Dovik.Game.Offers;

/// <summary>A card with one of the things that an offer gives.</summary>
public sealed class OfferRewardView : Component
{
    private readonly Image _icon = new Image().Sized(128);
    private readonly Label _countText;

    public OfferRewardView(float width = 240, string? icon = null)
    {
        _countText = Kit.Text(width - 24, Theme.ButtonText).Named("Count");
        // Without a name the picture stays empty until SetIcon is called.
        _icon.Sprite = icon == null ? null : Sprite.Get($"icons/{icon}");
        this.Sized(width, 224).With(Kit.Card(width, 224), _icon.Top(14), _countText.Bottom(10));
    }

    public void SetIcon(Sprite sprite) => _icon.Sprite = sprite;

    public void SetCountText(string text) => _countText.Text = text;
}
