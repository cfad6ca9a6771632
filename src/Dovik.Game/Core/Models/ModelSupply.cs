/*
 * Serializes one supply's count, seconds left and purchase flags under their field names.
 */
using MessagePack;

namespace Dovik.Game.Core;

[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelSupply
{
    public ESupplyId Id;
    public int Count;
    public float SecsLeft;
    public bool IsPurchasableSingle;
    public bool IsPurchasableBulk;
}
