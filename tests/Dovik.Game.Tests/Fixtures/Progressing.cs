namespace Dovik.Game.Tests;

/// <summary>Short cuts past the earning, for tests of what comes after it.</summary>
internal static class Progressing
{
    /// <summary>Pays the player a share of what the area takes to finish.</summary>
    public static void EarnShareOfArea(float share) =>
        GServices.Money.Change(share * GServices.Area.TotalMinInvestMoney, isReward: true);

    public static void BuyForFree(this HeadlessGame game, EStuffId stuff, int lvls = 1)
    {
        for (var i = 0; i < lvls; i++)
            EcsUtil.Create(new StuffPurchaseCmd(stuff, IsFree: true));
        game.Step();
    }
}
