using MessagePack;

namespace Dovik.Game.Core;

[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelDonateOffer
{
    /// <summary>One flag for each node of the offer's condition tree.</summary>
    public bool[] CondsFlags = null!;

    public EDonateOfferState State;
    public float SecsLeft;
}
