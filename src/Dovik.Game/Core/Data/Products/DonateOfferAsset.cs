namespace Dovik.Game.Core;

/// <summary>A purchase offer: what it gives, how it looks and when it appears.</summary>
public sealed class DonateOfferAsset
{
    public required string ProdId { get; set; }
    public required EDonateType Type { get; set; }
    public required float Price { get; set; }

    /// <summary>The discount shown, as a fraction.</summary>
    public float Off { get; set; }

    public int Gold { get; set; }

    /// <summary>Money, as a share of what the area takes to complete.</summary>
    public float MoneyK { get; set; }

    public ESupplyId Supply { get; set; }
    public float SupplyValue { get; set; }
    public float SupplyDurationSecs { get; set; }
    public bool WithSubs { get; set; }
    public float SubsOfflineSecs { get; set; }

    public int PictureIndex { get; set; }
    public int TextsStrIndex { get; set; }

    public required float DurationSecs { get; set; }
    public float DelayCondDoneSecs { get; set; }
    public required DonateOfferCond1 Cond { get; set; }

    /// <summary>The offer's place in its area's list.</summary>
    public int Index { get; private set; }

    public bool ShouldShowGold => Type is EDonateType.Gold or EDonateType.Pack;
    public bool ShouldShowMoney => Type is EDonateType.Money or EDonateType.Pack;
    public bool ShouldShowSupply => Type is EDonateType.Pack;

    /// <summary>Numbers the offer and its conditions, whose saved flags are found by these numbers.</summary>
    public void AssignIndex(int offerOnAreaIndex)
    {
        Index = offerOnAreaIndex;
        Cond.AssignIndices(offerOnAreaIndex, condIndex: 0);
    }
}
