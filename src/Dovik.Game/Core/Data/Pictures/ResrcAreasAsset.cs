/*
 * Holds an open and a closed picture for each area.
 */
namespace Dovik.Game.Core;

public sealed class ResrcAreasAsset
{
    [ArrayByEnum(typeof(EArea))]
    public required Sprite[] OpenSprites { get; set; }

    [ArrayByEnum(typeof(EArea))]
    public required Sprite[] CloseSprites { get; set; }

    /// <summary>
    /// The area number is used as the index directly, so it counts from 0.
    /// </summary>
    public Sprite GetPreviewSprite(int area, bool isOpen) => isOpen ? OpenSprites[area] : CloseSprites[area];
}
