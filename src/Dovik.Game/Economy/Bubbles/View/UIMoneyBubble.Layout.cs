/*
 * Builds the bubble and holds the poses that its animator plays. Each pose takes the share of its
 * clip that has passed, from 0 to 1, and sets scale and alpha through Pose. Floating also wobbles
 * the skin alone, so the time bar beside it stays level.
 */
namespace Dovik.Game.Economy;

public sealed partial class UIMoneyBubble
{
    private const float Side = 210;
    private const float BarWidth = 124;
    private const float BarHeight = 26;
    private const float InflateSecs = 0.6f;

    private readonly UIMoneyBubbleMover _mover = new();
    private readonly UIMoneyBubbleReward _reward = new();
    private readonly Animator _animator = new();
    private readonly BarFiller _filler = new(Theme.Gold, BarWidth, BarHeight, inset: 5);
    private readonly Node _skin;
    private readonly Image _bar;

    public UIMoneyBubble()
    {
        _bar = Kit.Patch(Theme.Ink, BarHeight / 2).Sized(BarWidth, BarHeight).At(0, Side / 2 + 12).With(_filler);

        // The world is busy, and a clear bubble would be lost in it.
        var halo = Kit.Group(
            Kit.Patch(Color.White.WithAlpha(0.35f), Side / 2 + 14).Sized(Side + 28),
            Kit.Pill(Theme.Travel, Side - 24, Side - 24));
        _skin = Kit.Group(halo, Kit.Icon("bubble", Side));

        // It pops on the press: a moving target would slip from under the finger before the release.
        var button = Kit.Tappable(onTap: null, _skin, _bar).Sounding(null).Sized(Side + 30).Named("Bubble");
        button.EvPointerDown += OnTap;
        // The reward sits beside the mover and not inside it, so it stays visible when the mover
        // is hidden.
        this.Fill().With(_mover.Having(_animator).With(button), _reward);
    }

    private void PoseFloating(float share)
    {
        // Turned back into seconds, so that the wobble keeps its pace whatever the bubble's life
        // is.
        var secs = share * Consts.MONEY_BUBBLE.SECS_LIFE;
        // One side grows as the other shrinks: at a sine of 1 the skin is 1.05 wide and 0.95 high.
        var wobble = 0.05f * MathF.Sin(secs * 5);
        _skin.Scale = new Vector2(1 + wobble, 1 - wobble);
        _skin.Rotation = 8 * MathF.Sin(secs * 1.7f);
        // It swells during the first 0.6 seconds, and from then on the scale stays at 1.
        Pose(scale: Ease.OutBack.At(MathF.Min(1, secs / InflateSecs)), alpha: 1);
    }

    /// <summary>
    /// Grows from 1 to 1.6 while it turns clear; PoseFading shrinks to 0.3 instead.
    /// </summary>
    private void PoseBursting(float share) => Pose(scale: 1 + 0.6f * Ease.OutQuad.At(share), alpha: 1 - share);

    private void PoseFading(float share) => Pose(scale: 1 - 0.7f * Ease.InQuad.At(share), alpha: 1 - share);

    private void Pose(float scale, float alpha) => _mover.Scaled(scale).Node.Alpha = alpha;
}
