namespace Dovik.Game.Core;

public sealed class RandomSupplyAsset
{
    /// <summary>The weight of each supply in a random draw; 0 means never.</summary>
    [ArrayByEnum(typeof(ESupplyId))]
    public required float[] Probabilities { get; set; }

    public float ProbabilitiesSum => Probabilities.Sum();
}
