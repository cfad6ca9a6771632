namespace Dovik.Game.Core;

/// <summary>One condition for a purchase offer to appear.</summary>
public class DonateOfferCond
{
    public required ECondType Type { get; set; }

    /// <summary>The product that <see cref="ECondType.DonateSpecific"/> asks about.</summary>
    public string Prod { get; set; } = "";

    /// <summary>The threshold or count.</summary>
    public float Value { get; set; }

    public bool IsInversed
    {
        get => field && Type.IsInversable();
        set;
    }

    /// <summary>The condition can stop holding after it has held.</summary>
    public bool CanChange
    {
        get => field && Type.IsChangable();
        set;
    }

    public int OfferIndex { get; private set; }
    public int CondIndex { get; private set; }

    public virtual DonateOfferCond[] Conds => [];

    /// <summary>Numbers this node and then its children, and returns the next free number.</summary>
    internal int AssignIndices(int offerIndex, int condIndex)
    {
        OfferIndex = offerIndex;
        CondIndex = condIndex++;
        foreach (var child in Conds)
            condIndex = child.AssignIndices(offerIndex, condIndex);
        return condIndex;
    }
}
