namespace Dovik.Game.Scenery;

/// <summary>Decides whether Dovik has his arms free, or has to hold the camera himself.</summary>
public sealed class WorldDovikPoser
{
    /// <summary>Whether the arms are free, by the tripod's tier counted over all areas.</summary>
    private static readonly bool[] PosesMap = [false, true];

    public bool IsArmsFreePose { get; private set; }

    public void UpdatePose() =>
        IsArmsFreePose = PosesMap.ByIndexOrLast(EStuffId.Tripod.ToModel().Lvl / Consts.AREA.LVLS_IN_TIER);
}
