namespace Dovik.Game.Core;

/// <summary>The city areas, in the order in which Dovik moves through them.</summary>
public enum EArea
{
    District = 0,
    Countryside = 1,
    Aspen = 2,
    LasVegas = 3,
    SanFrancisco = 4,
    Singapore = 5,
    Miami = 6,
    LosAngeles = 7,
}
