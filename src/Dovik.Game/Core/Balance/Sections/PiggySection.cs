namespace Dovik.Game.Core;

public sealed class PiggySection
{
    public required bool IsGoldZeroAfterPurch { get; set; }
    public required int GoldBase { get; set; }

    /// <summary>Each area adds its number of steps to the capacity; otherwise one step.</summary>
    public required bool IsGoldMaxIncremental { get; set; }

    public required int GoldMaxBase { get; set; }
    public required int GoldMaxStepPerArea { get; set; }
    public required int FillExtraGoldPerNumber { get; set; }

    /// <summary>The amounts that one fill can add, and their weights.</summary>
    [PerArea]
    public required PairedArray<int, float>[] FillGoldChancesByArea { get; set; }

    /// <summary>The bonus on the piggy's gold, by the number of piggies bought.</summary>
    public required float[] GoldMultsByNumber { get; set; }

    public required int PurchsBetweenFill { get; set; }
    public required int FillsBetweenNotif { get; set; }
    public required int PurchsBetweenNotifFull { get; set; }

    public required bool UseOffer { get; set; }
    public required int OfferDelayAfterGameStart { get; set; }
    public required int OfferIntervalBetweenShows { get; set; }
    public required int OfferDelayAfterFull { get; set; }
}
