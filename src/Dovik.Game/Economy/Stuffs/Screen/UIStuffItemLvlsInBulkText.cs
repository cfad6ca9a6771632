namespace Dovik.Game.Economy;

/// <summary>The tag on a purchase button that says how many levels it gives.</summary>
public sealed class UIStuffItemLvlsInBulkText : Component
{
    private readonly EStuffId _stuff;
    private readonly Label _text = Kit.Text(150, Theme.SmallestText);
    private readonly Image _tag;
    private bool _isBulk;

    public UIStuffItemLvlsInBulkText(EStuffId stuff)
    {
        _stuff = stuff;
        this.Sized(164, 46).With(_tag = Kit.Pill(Palette.Flat(Theme.Sheet), 164, 46).With(_text));
    }

    private ModelStuff Model => _stuff.ToModel();

    public void OnPurchaseModeChanged(bool isBulk) => _isBulk = isBulk;

    /// <param name="hasPrice">Without a price, the tag shows only on an offer of levels for an ad.</param>
    public void Show(bool hasPrice)
    {
        _text.Text = BuildStr();
        _tag.SetActive(hasPrice || Model.IsPurchaseForAd);
    }

    private string BuildStr()
    {
        var lvlsForMoney = _isBulk ? Model.BulkLvl - Model.Lvl : 1;
        return $"+{(Model.IsPurchaseForAd ? Model.PurchaseForAdLvlsCount : lvlsForMoney)} {Stringer.LVL}";
    }
}
