/*
 * Shows the money held by the game model. OnIncreaseByReward and OnDecrease only tint the number
 * and pulse the icon, so the new amount appears when Sync is called.
 */
namespace Dovik.Game.UI;

public sealed class UITopMoneyText : ATopNumber
{
    public UITopMoneyText()
        : base(
            Kit.Icon("money", 116),
            new UINumbFastToSlow(Kit.Caption(390, Theme.HugeText).Aligned(TextAlign.Left))) =>
        this.Sized(520, 112).Having(new Canvas((int)UILayer.Wallet)).With(Icon.Left(), Numb.Left(126));

    public void Init() => Numb.FracInSmallNumbs = Consts.MONEY.SMALL_NUMBERS;

    public void Sync() => Numb.ChangeTo(Modeler.Game.Money);

    public void OnIncreaseByReward()
    {
        NumbColor.SetColorInc();
        CurrencyIcon.Pulse();
    }

    public void OnDecrease()
    {
        NumbColor.SetColorDec();
        CurrencyIcon.Pulse();
    }
}
