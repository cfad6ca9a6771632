namespace Dovik.Game.Economy;

/// <summary>The meter that limits how long one hold can last.</summary>
public sealed class HoldService
{
    public HoldService() => UpdateMaxSecs();

    /// <summary>The seconds used up; 0 on a rested meter.</summary>
    public float CurrSecs { get; set; }

    public float MaxSecs { get; private set; }

    public float Ratio => CurrSecs / MaxSecs;

    public void UpdateMaxSecs() => MaxSecs = Consts.MONEY.SECS_HOLD_MAX * EUpgradeId.HoldMax.ToModel().Value;
}
