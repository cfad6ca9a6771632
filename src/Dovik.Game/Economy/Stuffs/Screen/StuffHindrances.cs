/*
 * Picks the first purchase check that fails, from the level cap down to money, so a stuff short of
 * both area and money reports Area.
 */
namespace Dovik.Game.Economy;

public static class StuffHindrances
{
    public static EStuffHindrance GetHindrance(this ModelStuff stuff) => stuff switch
    {
        { IsPurchMaxNotReached: false } => EStuffHindrance.MaxReached,
        { IsPurchArea: false } => EStuffHindrance.Area,
        { IsPurchStory: false } => EStuffHindrance.Story,
        { IsPurchGroup: false } => EStuffHindrance.Group,
        { IsPurchMoney: false } => EStuffHindrance.Money,
        _ => EStuffHindrance.None,
    };
}
