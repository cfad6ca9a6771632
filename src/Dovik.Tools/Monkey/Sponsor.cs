namespace Dovik.Tools;

/// <summary>Pays for whatever the scripted player wants next, so that hours of honest progress take minutes.</summary>
internal static class Sponsor
{
    public static void PlayUntil(HeadlessGame game, Func<bool> condition)
    {
        game.Host.FrameSecs = ScriptedPlayer.FrameSecs;
        new ScriptedPlayer(game).PlayUntil(() =>
        {
            if (condition())
                return true;

            Give(shareOfArea: 0.01f);
            return false;
        });
    }

    /// <summary>Gives a share of what the whole area costs, unless the player has all of that in hand.</summary>
    public static void Give(float shareOfArea)
    {
        if (Soundness.IsModelWhole && Modeler.Game.Money < GServices.Area.TotalMinInvestMoney)
            GServices.Money.Change(GServices.Area.TotalMinInvestMoney * shareOfArea, isReward: false);
    }
}
