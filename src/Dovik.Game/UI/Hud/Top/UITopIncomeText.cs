namespace Dovik.Game.UI;

/// <summary>Income per second. It stays lit for as long as a hold or a fireboost lasts.</summary>
public sealed class UITopIncomeText : ATopNumber
{
    private bool _isTempBoosted;

    public UITopIncomeText()
        : base(
            Kit.Icon("clock", 44),
            new UINumbFastToFast(Kit.Text(380, 38).Colored(Theme.Track).Aligned(TextAlign.Left))) =>
        this.Sized(440, 50).With(Icon.Left(), Numb.Left(58));

    public bool IsWithTapIncome { get; private set; }

    public void Init()
    {
        Numb.FracInSmallNumbs = Consts.MONEY.SMALL_NUMBERS;
        Numb.Affixes = ("+", $" / {Stringer.TIME_SEC}");
        IsWithTapIncome = _isTempBoosted = false;
        NumbColor.Reset();
    }

    public void Sync() =>
        Numb.ChangeTo(GServices.Income.PassiveFull + (IsWithTapIncome ? GServices.Income.TapFull : 0));

    public void OnHoldStart()
    {
        TurnIncomeVisualReact(true);
        IsWithTapIncome = true;
    }

    public void OnHoldStop()
    {
        TurnIncomeVisualReact(false);
        IsWithTapIncome = false;
    }

    public void OnTempBoostStart() => SetTempBoosted(true);

    public void OnTempBoostStop() => SetTempBoosted(false);

    // A fireboost that ran out between two visits ends without having been shown, and one that is won during the
    // opening show is shown twice. Either would upset the count of holds on the tint.
    private void SetTempBoosted(bool isOn)
    {
        if (isOn != _isTempBoosted)
            TurnIncomeVisualReact(_isTempBoosted = isOn);
    }

    private void TurnIncomeVisualReact(bool isOn)
    {
        if (isOn)
        {
            CurrencyIcon.Pulse();
            NumbColor.SetColorInc();
        }

        NumbColor.SetBlock(isOn);
    }
}
