/*
 * Throws as soon as the game's state or its scene holds something that no play should lead to.
 * CheckModel runs after the steps of the monkey's play and looks for numbers that are negative,
 * too large or not numbers; CheckScene goes through the whole node tree, and so runs only after
 * about one action in ten. IsModelWhole also tells the monkey when holdings can be read.
 */
using System.Runtime.CompilerServices;

namespace Dovik.Tools;

/// <summary>What must hold in every frame, whatever the player does. A breach throws.</summary>
internal static class Soundness
{
    /// <summary>
    /// The brace gives away a placeholder that was never filled in.
    /// </summary>
    private static readonly string[] SignsOfBadText = ["{", "NaN", "∞", "Infinity", Stringer.NoTranslation];

    /// <summary>False during start-up, and for the moment of a restart in which the models are rebuilt.</summary>
    public static bool IsModelWhole => GameStartup.IsStartupDone && EcsStartup.World != null;

    public static void CheckModel()
    {
        if (!IsModelWhole)
            return;

        var game = Modeler.Game;
        Check(game.Money);
        Check(game.Gold);
        Check(game.Subs);
        Check(game.SubsStage);
        Check(game.AreaCurrPurchsCount);
        Check(game.PiggyGoldPure);
        Check(game.PiggyGoldBonus);
        Check(game.NoAdsCumulativeWatchedCount);
        Check(game.ProgressiveRewardUnlockedCount);
        Check(game.RfaCountRewardsUnlocked);
        // Where a figure has a known ceiling it is passed as max; the others need only be finite
        // and not negative.
        Check(game.Area, max: Consts.AREA.LAST_AVAILABLE_ID);
        Check(GServices.Income.PassiveFull);
        Check(GServices.Area.Progress, max: 1);
        foreach (var stuff in game.Stuffs)
            Check(stuff.Lvl, max: GServices.StuffsProg.MaxLvl);
        foreach (var upgrade in game.Upgrades)
            Check(upgrade.Lvl);
        foreach (var supply in game.Supplies)
            Check(supply.Count);
        foreach (var task in game.Tasks)
        {
            Check(task.CurrProgress);
            Check(task.TargProgress);
            Check(task.RewardMoney);
            Check(task.RewardGold);
        }
    }

    public static void CheckScene(Node root)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            // One sum stands for all the values: an infinity or NaN in any of them carries
            // through, and opposite infinities make NaN.
            var sum = node.Position + node.Scale + node.Size;
            if (!float.IsFinite(sum.X + sum.Y + node.Rotation + node.Alpha))
                throw new InvalidOperationException($"{node.Path} has a place, size or alpha that is not finite");
            // Text on hidden nodes is let off, as it may not have been filled in yet.
            if (node.Get<Label>() is { Text: var text } && node.IsVisible && SignsOfBadText.Any(text.Contains))
                throw new InvalidOperationException($"{node.Path} reads \"{text}\"");
        }
    }

    /// <summary>
    /// The compiler passes the argument's own source as the name, so a breach reads like
    /// "game.Money is -5".
    /// </summary>
    private static void Check(
        float value, float max = float.MaxValue, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        // Written as a negation because NaN fails every comparison: "value < 0 || value > max"
        // would let it through. Infinity is caught too, being above float.MaxValue.
        if (!(value >= 0 && value <= max))
            throw new InvalidOperationException($"{name} is {value}");
    }
}
