/*
 * Launches bursts of currency icons from a world position. Each currency has its own pool, and the
 * public overloads choose the pool and, when no target is given, the matching counter on the top
 * panel. They all end in Show, which takes particles from the pool and hands them to
 * UICurrencyMover.
 */
namespace Dovik.Game.UI;

/// <summary>Bursts money, gold or subscribers out of a reward and flies them to their counter.</summary>
public sealed class UICurrencyEffects : Component
{
    private readonly UICurrencyPool _moneyPool = new("money");
    private readonly UICurrencyPool _goldPool = new("gold");
    private readonly UICurrencyPool _subsPool = new("subs");

    public UICurrencyEffects() =>
        this.Fill().Having(new Canvas((int)UILayer.FlyingIcons, order: 1)).With(_moneyPool, _goldPool, _subsPool);

    public bool IsDebugLock { get; set; }

    private static UITopPanel Counters => UIRoot.Main.TopPanel;

    public void ShowMoney(Vector2 startWorldPos, int count) =>
        ShowMoney(startWorldPos, Counters.CurrencyTweenTargMoney.WorldPosition, count);

    public void ShowGold(Vector2 startWorldPos, int count) =>
        ShowGold(startWorldPos, Counters.CurrencyTweenTargGold.WorldPosition, count);

    public void ShowSubs(Vector2 startWorldPos, int count) =>
        ShowSubs(startWorldPos, Counters.CurrencyTweenTargSubs.WorldPosition, count);

    /// <summary>
    /// Silver has no pool of its own here: it flies gold icons to the gold counter.
    /// </summary>
    public void ShowGoldOfSilver(Vector2 startWorldPos, int count) => ShowGold(startWorldPos, count);

    public void ShowMoney(Vector2 startWorldPos, Vector2 targWorldPos, int count) =>
        Show(_moneyPool, startWorldPos, targWorldPos, count);

    public void ShowGold(Vector2 startWorldPos, Vector2 targWorldPos, int count) =>
        Show(_goldPool, startWorldPos, targWorldPos, count);

    public void ShowSubs(Vector2 startWorldPos, Vector2 targWorldPos, int count) =>
        Show(_subsPool, startWorldPos, targWorldPos, count);

    /// <summary>
    /// The count is the number of icons thrown. Zero gives an empty list and no motion, and the
    /// debug lock returns before the pool is touched or grown.
    /// </summary>
    private void Show(UICurrencyPool pool, Vector2 start, Vector2 target, int count)
    {
        if (!IsDebugLock)
            UICurrencyMover.StartMove(pool.GetInActiveParticles(count), start, target);
    }
}
