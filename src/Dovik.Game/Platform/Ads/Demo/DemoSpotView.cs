/*
 * Builds both scenes of a spot at once and lets a single timeline act them out. The misery, with
 * its question, holds the stage until RevealAt; a callback then swaps it for the bliss, where the
 * product, brand, slogan, order button and small print pop up in turn. The timeline is tuned to
 * DemoAdPlayer.SpotSecs and is killed with the view.
 */
namespace Dovik.Game.Platform;

/// <summary>Acts a spot out the way all adverts go: a misery, a flash, the product, and the small print.</summary>
public sealed class DemoSpotView : Component
{
    private const float RevealAt = 1.6f;
    private const float PictureSide = 860;

    private readonly Sequence _timeline;

    public DemoSpotView(DemoSpot spot)
    {
        var (before, after, prop) = (Actor(spot, "before"), Actor(spot, "after"), Actor(spot, "prop"));
        var question = Kit.Paragraph(940, 260, Theme.HugeText).Outlined().Keyed(spot.Key("ASK")).At(0, -530);
        // Starts at scale 0, like the slogan, order button and small print, because their pops
        // begin some time after the bliss appears and they would otherwise be seen at full size
        // before.
        var brand = Kit.Caption(980, 150).Keyed(spot.Key("NAME")).At(0, -600).Turned(-4).Scaled(0);
        var slogan = Kit.Caption(960, Theme.TitleText).Keyed(spot.Key("SLOGAN")).At(0, -440).Scaled(0);
        var smallPrint = Kit.Text(960, 38).Keyed(spot.Key("SMALL")).At(0, 770).Scaled(0);
        var call = Kit.Caption(560).Keyed("DEMO-AD_CALL");
        var order = Kit.Button(Theme.Buy, OnOrderTap, call).Sized(620, 150).Named("Order").At(0, 630).Scaled(0);
        var rays = Kit.Picture("rays", 2300);
        var flash = new Solid(Color.White).Fill();
        var bliss = new Solid(spot.Joy).Fill().Inactive()
            .With(rays, after, prop, brand, slogan, order, smallPrint, flash);
        var misery = new Solid(spot.Gloom).Fill().With(before, question);
        this.Fill().With(misery, bliss);

        // The misery's shaking, 8 passes of 0.2 seconds, fills the 1.6 up to the reveal. The
        // product's 8 of 0.45 and the prop's 12 of 0.3 make 3.6, a little more than the 3.4 that
        // remain, so neither stops before the spot ends. The small print comes last, at 1.6 + 1.2
        // = 2.8.
        _timeline = new Sequence()
            .Insert(0, Pop(question))
            .Insert(0, before.TweenScale(1.12f, RevealAt).Eased(Ease.Linear))
            .Insert(0, before.TweenRotation(2, 0.2f).From(-2).Looped(8, yoyo: true))
            .InsertCallback(RevealAt, () =>
            {
                misery.SetActive(false);
                bliss.SetActive(true);
                Audios.Instance.OfferAppear.Play();
            })
            .Insert(RevealAt, flash.TweenAlpha(0, 0.3f))
            .Insert(RevealAt, rays.TweenRotation(60, DemoAdPlayer.SpotSecs - RevealAt).Eased(Ease.Linear))
            .Insert(RevealAt, Pop(after))
            .Insert(RevealAt, after.TweenRotation(3, 0.45f).From(-3).Looped(8, yoyo: true))
            .Insert(RevealAt, Pop(prop))
            .Insert(RevealAt, prop.TweenY(10, 0.3f).Looped(12, yoyo: true))
            .Insert(RevealAt + 0.15f, Pop(brand))
            .Insert(RevealAt + 0.5f, Pop(slogan))
            .Insert(RevealAt + 0.9f, Pop(order))
            .Insert(RevealAt + 1.2f, Pop(smallPrint));

        // The button just changes its own label; nothing is opened or bought.
        void OnOrderTap() => call.Text = Stringer.GetStr("DEMO-AD_NOT_REAL");
    }

    /// <summary>
    /// The player can close a spot midway, and the tweens would then go on working on destroyed
    /// nodes.
    /// </summary>
    protected override void OnDestroy() => _timeline.Kill();

    private static Node Actor(DemoSpot spot, string group) =>
        new Picture(spot.Picture(group)).Sized(PictureSide).At(0, 70).Node;

    /// <summary>
    /// OutBack overshoots full size a little before it settles at 1.
    /// </summary>
    private static Tween Pop(IElement element) => element.TweenScale(1, 0.3f).From(Vector2.Zero).Eased(Ease.OutBack);
}
