namespace Dovik.Game.Core;

/// <summary>The root of an offer's conditions, the only node that can join others.</summary>
public sealed class DonateOfferCond1 : DonateOfferCond
{
    public DonateOfferCond[] Children { get; set; } = [];

    public override DonateOfferCond[] Conds => Type.WithSubConds() ? Children : [];
}
