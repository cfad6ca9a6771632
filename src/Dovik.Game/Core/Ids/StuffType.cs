/*
 * Groups the stuffs; StuffExt gives each type its id range.
 */
namespace Dovik.Game.Core;

public enum StuffType
{
    Property = 0,
    Equipment = 1,
    Style = 2,
    Skill = 3,
}
