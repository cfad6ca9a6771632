/*
 * Init starts the product watch and writes the bonus rows, which come from the balance and do not
 * change with play. SyncTexts copies the bank's present state to the card and must be called again
 * when that changes. Free ends the watch.
 */
namespace Dovik.Game.Offers;

/// <summary>The shop's card for the piggy bank: the gold in it, and the bonus that each further bank brings.</summary>
public sealed partial class UIDonateShopPiggyItem : Component
{
    private ProductWatch? _product;

    public void Init()
    {
        _product = ProductWatch.Selling(_donateButton, PiggyBank.ProdId, ShowPurchaseEffect);
        var mults = Consts.Piggy.GoldMultsByNumber;
        for (var i = 0; i < _infoRows.Length; i++)
        {
            // Spare rows are hidden, and bonuses beyond the last row are not shown. A multiplier
            // of 0.25 reads as +25%.
            _infoRows[i].SetActive(i < mults.Length);
            if (i < mults.Length)
                _infoRows[i].Text = $"{StrUtil.GoldIcon} +{(mults[i] * 100).RoundToInt()}%";
        }
    }

    public void Free() => _product?.Dispose();

    public void SyncTexts()
    {
        var game = Modeler.Game;
        _fullGO.SetActive(PiggyBank.IsFull);
        _picture.Sprite = Sprite.Get(PiggyBank.IsFull ? "pictures/piggy-full" : "pictures/piggy");
        _goldBaseText.Text = $"{game.PiggyGoldTotal}";
        _goldBonusText.Text = $"+{game.PiggyGoldBonus.StrNumb()}{StrUtil.GoldIcon}{Stringer.PIGGY_BONUS}";
        _goldBonusText.SetActive(game.PiggyGoldBonus > 0);
        _infoGO.SetActive(false);
        // The rows are centred, so the marker is placed from their middle: with 5 bonuses the
        // middle is 2, and bonus 0 gives -2 * 62 = -124. An even count gives a half, such as 1.5
        // for 4.
        var middleRow = (Consts.Piggy.GoldMultsByNumber.Length - 1) / 2f;
        _infoSelectorRT.Node.Y = (PiggyBank.BonusIndex - middleRow) * InfoRowHeight;
    }

    private void OnInfoTap() => _infoGO.SetActive(!_infoGO.IsActive);

    private void ShowPurchaseEffect() => OfferEffects.Celebrate(ERewardType.Gold, _donateButton);
}
