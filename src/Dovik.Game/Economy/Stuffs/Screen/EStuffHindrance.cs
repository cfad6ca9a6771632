namespace Dovik.Game.Economy;

/// <summary>The weightiest reason why a stuff's next level cannot be bought.</summary>
public enum EStuffHindrance
{
    None,
    MaxReached,
    Area,
    Story,
    Group,
    Money,
}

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
