namespace Dovik.Game.Economy;

/// <summary>A row's purchase button, with the price or the reason why there is none.</summary>
public sealed class UIStuffItemButton : Component
{
    private const float LockTextSize = 34;

    private readonly Label _text = Kit.Paragraph(264, 104).Outlined();
    private readonly UIButtonExtended _button;
    private readonly UIStuffPurchaseButtonAnim _anim;

    public UIStuffItemButton()
    {
        _button = Kit.Button(Theme.Buy, onTap: null, _text.At(0, 6)).Sounding(null);
        _anim = new UIStuffPurchaseButtonAnim(_button.Node);
        this.Sized(296, 136).With(_button.Fill());
    }

    public event Action? EvPointerDown
    {
        add => _button.EvPointerDown += value;
        remove => _button.EvPointerDown -= value;
    }

    public void Show(ModelStuff model, EStuffHindrance hindrance, bool isBulk)
    {
        (_button.Look, _text.FontSize, _text.Text) = hindrance switch
        {
            EStuffHindrance.MaxReached => (Theme.Disabled, Theme.ButtonText, "MAX"),
            EStuffHindrance.Area => (Theme.Alert, LockTextSize, Stringer.STUFF_LOCK_AREA),
            EStuffHindrance.Story or EStuffHindrance.Group => (Theme.Alert, LockTextSize, Stringer.STUFF_LOCK_STUFF),
            EStuffHindrance.Money => (Theme.Disabled, Theme.ButtonText, PriceText(model, isBulk)),
            _ => (Theme.Buy, Theme.ButtonText, PriceText(model, isBulk)),
        };

        // The pulse teaches buying, and ends for good once the player has twice bought everything there was.
        if (model.IsPurchasable && Modeler.Game.TutorialAllWasPurchasedCount <= 1)
            _anim.StartPulse();
        else
            _anim.StopPulse();
    }

    public void Free() => _anim.StopPulse();

    private static string PriceText(ModelStuff model, bool isBulk)
    {
        var cost = isBulk ? model.BulkCost : GServices.StuffsProg.GetNextLvlCost(model);
        var costStr = StrUtil.MoneyIcon + cost.StrNumbLength3(2);
        return model.Lvl == 0 ? $"<size=35>{Stringer.STUFF_UNLOCK}</size>\n{costStr}" : costStr;
    }
}
