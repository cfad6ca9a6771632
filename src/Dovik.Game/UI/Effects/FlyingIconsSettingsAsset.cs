/*
 * Maps a supply, a special purchase or the general reward to the sprite and back palette that
 * UIFlyingIconsOverlay animates.
 */
namespace Dovik.Game.UI;

/// <summary>How each flying icon looks.</summary>
public static class FlyingIconsSettingsAsset
{
    public static IconData GetReward() => new(Sprite.Get("icons/offer/rewards"), Theme.Gold);

    /// <summary>
    /// The enum's number indexes the icon list, so the two must keep the same order. An id without
    /// a case throws, which is why ShowSupply handles Fireboost before it asks for an icon.
    /// </summary>
    public static IconData Get(ESupplyId supply) => supply switch
    {
        ESupplyId.UnlimitedHold or ESupplyId.IncomeTapMult or ESupplyId.IncomePassiveMult =>
            new(Datas.Supplies.Icons[(int)supply], Theme.Neutral),
        ESupplyId.Rewind0 or ESupplyId.Rewind1 or ESupplyId.Rewind2 =>
            new(Datas.Supplies.Icons[(int)supply], Theme.Travel),
        _ => throw new NotSupportedException($"{supply} is not supported"),
    };

    public static IconData Get(EDonateType type) => type switch
    {
        EDonateType.NoAdsFull => new(Sprite.Get("icons/offer/no-ads"), Theme.Gold),
        EDonateType.BoostForever => new(Sprite.Get("icons/offer/boost-forever"), Theme.Gold),
        EDonateType.Relocation => new(Sprite.Get("icons/offer/relocation"), Theme.Gold),
        _ => throw new NotSupportedException($"{type} is not supported"),
    };

    public readonly record struct IconData(Sprite IconSprite, Palette Back);
}
