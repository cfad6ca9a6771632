namespace Dovik.Game.Core;

public sealed class ConstSuppliesAsset
{
    public required int BulkSize { get; set; }

    [ArrayByEnum(typeof(ESupplyId))]
    public required ConstSupply[] All { get; set; }

    public required bool RewindsWithSubs { get; set; }

    /// <summary>The subscribers that come with each rewind, in seconds away.</summary>
    public required float[] RewindsSubsOfflineSecs { get; set; }
}
