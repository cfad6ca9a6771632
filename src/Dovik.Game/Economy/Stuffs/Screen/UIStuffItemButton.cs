/*
 * Draws the buy button in one of five looks, which the row chooses by the hindrance, while presses
 * go straight to the handler passed in. Each look goes through Show, which also decides whether
 * the pulse plays. The purchase mode must be set before a price is shown, because the cost depends
 * on it, and setting it alone redraws nothing.
 */
namespace Dovik.Game.Economy;

/// <summary>A row's purchase button, with the price or the reason why there is none.</summary>
public sealed class UIStuffItemButton : Component
{
    private const float LockTextSize = 34;
    private const float UnlockPriceSize = 40;

    private readonly EStuffId _stuff;
    private readonly Label _text = Kit.Paragraph(264, 104).Outlined();
    private readonly UIButtonExtended _button;
    private readonly UIStuffPurchaseButtonAnim _anim;
    private bool _isBulk;

    public UIStuffItemButton(EStuffId stuff, Action onPointerDown)
    {
        _stuff = stuff;
        // The tap stays empty because buying starts at pointer down, so that holding can repeat
        // it. The purchaser plays the sound itself.
        _button = Kit.Button(Theme.Buy, onTap: null, _text.At(0, 6)).Sounding(null);
        _button.EvPointerDown += onPointerDown;
        _anim = new UIStuffPurchaseButtonAnim(_button.Node);
        this.Sized(296, 136).With(_button.Fill());
    }

    private ModelStuff Model => _stuff.ToModel();

    private string CostStr =>
        StrUtil.MoneyIcon + (_isBulk ? Model.BulkCost : GServices.StuffsProg.GetNextLvlCost(Model)).StrNumbLength3(2);

    /// <summary>
    /// At level 0 the unlocking word takes a line above the cost, so PriceSize gives 40 there.
    /// </summary>
    private string PriceText => Model.Lvl == 0 ? $"{Stringer.STUFF_UNLOCK.SizedInUI(35)}\n{CostStr}" : CostStr;

    private float PriceSize => Model.Lvl == 0 ? UnlockPriceSize : Theme.ButtonText;

    public void Free() => _anim.StopPulse();

    public void OnPurchaseModeChanged(bool isBulk) => _isBulk = isBulk;

    public void OnNotPurchMaxReached() => Show(Theme.Disabled, StrUtil.MaxLvl);

    public void OnNotPurchArea() => Show(Theme.Alert, Stringer.STUFF_LOCK_AREA, LockTextSize);

    public void OnNotPurchGroup() => Show(Theme.Alert, Stringer.STUFF_LOCK_STUFF, LockTextSize);

    public void OnNotPurchMoney() => Show(Theme.Disabled, PriceText, PriceSize);

    public void OnPurchasable() => Show(Theme.Buy, PriceText, PriceSize);

    private void Show(Palette look, string text, float textSize = Theme.ButtonText)
    {
        _button.Look = look;
        _text.FontSize = textSize;
        _text.Text = text;
        CheckTutorialPulse();
    }

    // The pulse teaches buying, and ends for good once the player has twice bought everything there was.
    private void CheckTutorialPulse()
    {
        // Counts 0 and 1 still pulse, 2 does not. A restart sets the count to 2, so a restarted
        // game does not pulse.
        if (Model.IsPurchasable && Modeler.Game.TutorialAllWasPurchasedCount <= 1)
            _anim.StartPulse();
        else
            _anim.StopPulse();
    }
}
