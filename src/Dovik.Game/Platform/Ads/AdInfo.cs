namespace Dovik.Game.Platform;

/// <summary>What the ad-mediation service tells of one ad.</summary>
public sealed record AdInfo(string NetworkName, double Revenue, string AdUnitId, string Placement, string AdFormat)
{
    public const string Platform = "local_mediation";
    public const string Currency = "USD";
}
