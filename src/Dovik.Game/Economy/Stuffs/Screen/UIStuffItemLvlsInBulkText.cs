namespace Dovik.Game.Economy;

/// <summary>The tag on a purchase button that says how many levels it gives.</summary>
public sealed class UIStuffItemLvlsInBulkText : Component
{
    private readonly Label _text = Kit.Text(150, Theme.SmallestText);
    private readonly Image _tag;

    public UIStuffItemLvlsInBulkText() =>
        this.Sized(164, 46).With(_tag = Kit.Pill(Palette.Flat(Theme.Sheet), 164, 46).With(_text));

    public void Show(ModelStuff model, bool hasPrice, bool isBulk)
    {
        var lvls = model.IsPurchaseForAd ? model.PurchaseForAdLvlsCount : isBulk ? model.BulkLvl - model.Lvl : 1;
        _text.Text = $"+{lvls} {Stringer.LVL}";
        _tag.SetActive(hasPrice || model.IsPurchaseForAd);
    }
}
