namespace Dovik.Game.Scenery;

/// <summary>A variant with this condition fits only while another stuff is at a tier of its area.</summary>
/// <param name="Area">The one area in which the condition holds; any area when none is given.</param>
public sealed record WorldStuffCondition(EStuffId Stuff, int Tier, int? Area = null)
{
    public bool IsMet
    {
        get
        {
            var look = AreaTierPair.Of(Stuff);
            return look.Tier == Tier && (Area == null || look.Area == Area);
        }
    }
}
