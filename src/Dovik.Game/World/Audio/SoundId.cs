/*
 * Names the sounds that AudioButtonTap can match to the hub's effects.
 */
namespace Dovik.Game.Scenery;

public enum SoundId
{
    Button,
    Reward,
    Subs,
    StuffsScreen,
    Purchase,
}
