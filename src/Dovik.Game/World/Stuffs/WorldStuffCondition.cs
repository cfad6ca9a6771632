namespace Dovik.Game.Scenery;

/// <summary>A variant with this condition fits only while another stuff is at a tier of its area.</summary>
public sealed record WorldStuffCondition(EStuffId Stuff, int Tier)
{
    public bool IsMet => AreaTierPair.Of(Stuff).Tier == Tier;
}
