/*
 * Prepares paused tweens in the constructor and replays them at each switch. ToUpgrades and
 * ToSupplies first finish the opposite tab sequence, then change title and colours, then start
 * their own. The tweens keep the positions and sizes read at construction, so the layout must be
 * in place before this is made.
 */
namespace Dovik.Game.UI;

/// <summary>Dresses the sheet's head and the tab buttons for the tab that is shown.</summary>
public sealed class UIBoostersTabsAnim
{
    /// <summary>
    /// Despite the name this is the length of one frame in seconds, so 10 * FPS is about 0.167 s.
    /// </summary>
    private const float FPS = 1f / 60;

    /// <summary>How far the old style's title goes down while the supplies show, beside their bulk switch.</summary>
    private const float TitleDrop = 15;

    private readonly Label _headText;
    private readonly Image _headBack;
    private readonly UIBoostersTabButton _upgrades;
    private readonly UIBoostersTabButton _supplies;
    private readonly Sequence? _tweenHeadToSupplies;
    private readonly Sequence _tweenTabsToUpgrades;
    private readonly Sequence _tweenTabsToSupplies;

    /// <param name="suppliesSwitcher">The bulk switch, which only the old style has.</param>
    public UIBoostersTabsAnim(
        Label headText, IElement? suppliesSwitcher, UIBoostersTabButton upgrades, UIBoostersTabButton supplies)
    {
        _headText = headText;
        _upgrades = upgrades;
        _supplies = supplies;
        // Found by walking up from the title, which must therefore already stand inside the sheet.
        _headBack = headText.Node.FindInParents<Image>()!;
        _tweenHeadToSupplies = suppliesSwitcher == null ? null : GetSeqHeadToSupplies(headText, suppliesSwitcher);
        _tweenTabsToUpgrades = GetSeqTabs(upgrades, supplies);
        _tweenTabsToSupplies = GetSeqTabs(supplies, upgrades);
    }

    public void ToUpgrades()
    {
        // Both tab sequences drive the size of the same two buttons. If the other were left
        // running, the two would pull the heights in opposite directions.
        _tweenTabsToSupplies.Complete();
        Choose(_upgrades);
        _tweenTabsToUpgrades.Restart();
        // The head has a single sequence for both ways: run backwards, it lifts the title and
        // shrinks the switch to nothing.
        _tweenHeadToSupplies?.PlayBackwards();
    }

    public void ToSupplies()
    {
        _tweenTabsToUpgrades.Complete();
        Choose(_supplies);
        _tweenTabsToSupplies.Restart();
        _tweenHeadToSupplies?.PlayForward();
    }

    /// <summary>
    /// The switch is scaled to zero at once, so it stays unseen until supplies are first chosen. It
    /// overshoots for 10 frames and settles in 5 more, 0.25 s in all.
    /// </summary>
    private static Sequence GetSeqHeadToSupplies(IElement title, IElement switcher) => new Sequence()
        .Insert(0, title.TweenY(title.Node.Y + TitleDrop, 10 * FPS).From(title.Node.Y))
        .Insert(0, switcher.Scaled(0).TweenScale(new Vector2(1.1f, 0.95f), 10 * FPS).From(Vector2.Zero))
        .Insert(10 * FPS, switcher.TweenScale(1, 5 * FPS))
        .Paused();

    /// <summary>
    /// The chosen button bounces for 10 + 7 + 7 = 24 frames, 0.4 s, while both heights change in
    /// the first 10. The other button changes only its height.
    /// </summary>
    private static Sequence GetSeqTabs(IElement on, IElement off) => new Sequence()
        .Append(on.TweenScale(new Vector2(0.95f, 1.1f), 10 * FPS).From(Vector2.One))
        .Append(on.TweenScale(new Vector2(1.1f, 0.95f), 7 * FPS))
        .Append(on.TweenScale(1, 7 * FPS))
        .Insert(0, TweenHeight(on, UIBoostersTabButton.HeightOff, UIBoostersTabButton.HeightOn))
        .Insert(0, TweenHeight(off, UIBoostersTabButton.HeightOn, UIBoostersTabButton.HeightOff))
        .Paused();

    /// <summary>
    /// Only the height moves, between 135 and 150; the width is the one the button has when the
    /// tween is made.
    /// </summary>
    private static Tween TweenHeight(IElement button, float from, float to) =>
        button.TweenSize(button.Node.Size with { Y = to }, 10 * FPS).From(button.Node.Size with { Y = from });

    private void Choose(UIBoostersTabButton tab)
    {
        _headText.Text = tab.Title;
        _headBack.Sprite = Kit.HeadPlate(tab.Look);
        _upgrades.SetChosen(tab == _upgrades);
        _supplies.SetChosen(tab == _supplies);
    }
}
