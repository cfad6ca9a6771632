/*
 * Records the player's progress before a quit, so that it can be compared with the model once the
 * relaunched game has one, and throws if any figure has fallen.
 */
namespace Dovik.Tools;

/// <summary>What the player has, none of which may be lost by quitting.</summary>
internal sealed record Holdings(float Money, int Gold, int Area, int Lvls, int Upgrades, int Scene)
{
    public static Holdings Now => new(
        Modeler.Game.Money,
        Modeler.Game.Gold,
        Modeler.Game.Area,
        Modeler.Game.Stuffs.Sum(stuff => stuff.Lvl),
        Modeler.Game.Upgrades.Sum(upgrade => upgrade.Lvl),
        Modeler.Game.StoryNextId);

    public void CheckKept()
    {
        // Read once, since each use of the property reads the models anew.
        var now = Now;
        // Only a fall counts; what the player gains while away passes.
        if (now.Money < Money || now.Gold < Gold || now.Area < Area || now.Lvls < Lvls || now.Upgrades < Upgrades
            || now.Scene < Scene)
        {
            throw new InvalidOperationException($"Quit with {this}, and came back to {now}");
        }
    }
}
