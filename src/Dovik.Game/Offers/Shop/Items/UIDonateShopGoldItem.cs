/*
 * Sells one pack of gold for real money. The constructor only lays out the card; Init looks up the
 * pack by index and starts a ProductWatch, which calls back for the price and the purchase effect.
 * Free ends that watch. The card itself adds no gold.
 */
namespace Dovik.Game.Offers;

public sealed class UIDonateShopGoldItem : Component
{
    private static readonly float Width = ShopKit.CardWidth(columns: 3);

    private readonly int _goldItemIndex;
    private readonly Label _goldText = Kit.Text(ShopKit.Inside(Width), Theme.ButtonText);
    private readonly Label _offText = Kit.TagText(140);
    private readonly UIDonateButton _donateButton = new(ShopKit.Inside(Width), ShopKit.ButtonHeight);
    private DataDonateShopItem _data = null!;
    private ProductWatch? _product;

    public UIDonateShopGoldItem(int goldItemIndex)
    {
        _goldItemIndex = goldItemIndex;
        // Picture and node names count from 1, so index 0 uses gold-1.
        var picture = Kit.Picture($"gold-{goldItemIndex + 1}", 214);
        var card = ShopKit.Card(Width, tileHeight: 220, picture, _goldText.Named("Amount"), _donateButton);
        this.Named($"Gold{goldItemIndex + 1}").Sized(Width, card.Node.Size.Y).With(card, ShopKit.OffTag(_offText));
    }

    /// <summary>
    /// A bigger pack throws more: 8 for index 0, 11 for index 1, 14 for index 2.
    /// </summary>
    private int GoldParticlesCount => 8 + 3 * _goldItemIndex;

    public void Init()
    {
        // Set before the watch is made, because UpdatePrice reads _data.
        _data = Datas.Donate.GetDataShopItem(EDonateType.Gold, _goldItemIndex)!;
        _donateButton.SetProd(_data.ProdId);
        _product = new ProductWatch(_data.ProdId, ShowPurchasedEffect, UpdatePrice);
        SyncGoldAmount();
        ShopKit.ShowOff(_offText, _data.Off);
    }

    public void Free() => _product?.Dispose();

    /// <summary>
    /// Kept apart from Init, so the amount can be written again when its multiplier changes.
    /// </summary>
    public void SyncGoldAmount() =>
        _goldText.Text = $"{StrUtil.GoldIcon} {GServices.Gold.GetMultipliedDonateGold(_data.Gold)}";

    private void UpdatePrice()
    {
        var price = IAPService.Pricer.Get(_data.ProdId);
        // The first pack keeps its exact price even when rounding is on; at index 1 a price of
        // 4.99 would show as 5.
        var isRounded = Consts.SPECIAL.ROUND_DONATE_SHOP_PRICES && _goldItemIndex != 0;
        var text = isRounded ? $"{price.RoundToInt()}" : price.StrDonatePrice();
        _donateButton.SetPriceText(IAPService.Pricer.CurrencySized + text);
    }

    private void ShowPurchasedEffect() => OfferEffects.Celebrate(ERewardType.Gold, _donateButton, GoldParticlesCount);
}
