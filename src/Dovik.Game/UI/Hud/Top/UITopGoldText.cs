namespace Dovik.Game.UI;

/// <summary>The wallet's gold. A tap on it opens the shop at the gold packs.</summary>
public sealed class UITopGoldText : ATopNumber
{
    // The picture stays in sight over a screen, but the button below it is then out of reach.
    public UITopGoldText()
        : base(Kit.Icon("gold", 108), new UINumbFastToSlow(Kit.Caption(142).Colored(Theme.GoldText))) =>
        this.Sized(330, 108).With(Kit.Tappable(OnShopTap,
            Kit.Group(
                Kit.Well(270, 82).Right(10),
                Icon.Left(),
                Numb.Left(102),
                new Image(Plates.Button(Theme.Buy, radius: 26)).Sized(84, 92).Right()
                    .With(Kit.Icon("plus", 52).At(0, -5)))
            .Fill()
            .Having(new Canvas((int)UILayer.Wallet))).Fill());

    public void Sync(int delta)
    {
        if (delta > 0)
            NumbColor.SetColorInc();
        else if (delta < 0)
            NumbColor.SetColorDec();

        CurrencyIcon.Pulse();
        Numb.ChangeTo(Modeler.Game.Gold);
    }

    public void StartColorDecForTime(float secs) => NumbColor.StartColorDecForTime(secs);

    private static void OnShopTap()
    {
        UIRoot.DonateShopScreen.OnShowTap();
        UIRoot.DonateShopScreen.ScrollToGold();
    }
}
