/*
 * Each number is an index into Modeler.Game.Boosts, as ToModel reads it.
 */
namespace Dovik.Game.Core;

public enum BoostId
{
    Fire = 0,
    LongPassive = 1,
    LongTap = 2,
}
