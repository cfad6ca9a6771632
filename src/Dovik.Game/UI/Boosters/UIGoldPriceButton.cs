/*
 * A button with three states: affordable, too dear and maxed out. The owner sets them through
 * ShowPrice and ShowMax, and OnTap acts on the last state given without checking the gold itself,
 * so the owner must call ShowPrice again when the gold or the cost changes.
 */
namespace Dovik.Game.UI;

/// <summary>Buys something for gold. Without enough of it, the button is grey and leads to the shop.</summary>
public sealed class UIGoldPriceButton : Component
{
    private const int IconSize = 50;

    private readonly Label _text = Kit.Caption(BoosterCard.ButtonWidth - 36);
    private readonly UIButtonExtended _button;
    private readonly Action _onPurchase;
    private bool _isAffordable;

    public UIGoldPriceButton(Action onPurchase, float height = Kit.ButtonHeight)
    {
        _onPurchase = onPurchase;
        // The button's own sound is off because OnTap plays a different one for a purchase than
        // for the way to the shop.
        _button = Kit.Button(Theme.Buy, OnTap, _text.At(0, 4)).Sounding(null);
        this.Named("Buy").Sized(BoosterCard.ButtonWidth, height).With(_button.Fill());
    }

    public void ShowPrice(int cost, bool isAffordable)
    {
        _isAffordable = isAffordable;
        // Stays tappable even when too dear, since that tap opens the shop. It also undoes the
        // lock that ShowMax sets.
        _button.IsInteractable = true;
        _button.Look = isAffordable ? Theme.Buy : Theme.Disabled;
        _text.Text = StrUtil.GoldIcon.SizedInUI(IconSize) + ((float)cost).StrNumb(1);
    }

    public void ShowMax()
    {
        _button.IsInteractable = false;
        _button.Look = Theme.Disabled;
        _text.Text = StrUtil.MaxLvl;
    }

    private void OnTap()
    {
        if (_isAffordable)
        {
            _onPurchase();
            Audios.Instance.StuffsScreenPurchase.Play();
        }
        else
        {
            UIRoot.DonateShopScreen.OnShowTap();
            Audios.Instance.ButtonTap.Play();
        }
    }
}
