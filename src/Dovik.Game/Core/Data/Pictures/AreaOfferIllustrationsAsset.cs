namespace Dovik.Game.Core;

/// <summary>The picture of each area's welcome offer.</summary>
public sealed class AreaOfferIllustrationsAsset
{
    [ArrayByEnum(typeof(EArea))]
    public required Sprite[] Illustrations { get; set; }
}
