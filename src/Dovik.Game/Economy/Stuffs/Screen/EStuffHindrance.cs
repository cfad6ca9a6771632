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
