/*
 * Builds the view's parts and wires them together. The slider turns two reused postcards and
 * reports each switch to OnSwitch, which restarts _infoSwitch to change the texts below. The
 * slider has to be made before the arrows, because their constructors take it.
 */
namespace Dovik.Game.Economy;

public sealed partial class UIAreaScreenView
{
    private const float SliderWidth = Kit.DialogWidth - 2 * Theme.InkWidth;
    private const float BarWidth = 720;
    private const float BarHeight = 52;
    private const float InfoFadeSecs = 0.12f;

    /// <summary>
    /// Two pages are enough for any number of areas, as the one coming in is filled anew at each
    /// switch.
    /// </summary>
    private readonly UIAreaScreenItem[] _items = [new(), new()];
    private readonly Label[] _barTexts = [Mark(TextAlign.Left), Mark(TextAlign.Center), Mark(TextAlign.Right)];
    private readonly Label _nameText = Kit.Text(Kit.DialogInside, 76).Named("Name");
    private readonly UINavPointsView _navPoints = new(Enum.GetValues<EArea>().Length);
    private readonly UIBarSlicedView _progressBar = new(Theme.Buy, BarWidth, BarHeight, Theme.Well);
    private readonly UISliderView _sliderView;
    private readonly UIAreaScreenNavButton _toLeftButton;
    private readonly UIAreaScreenNavButton _toRightButton;
    private readonly Sequence _infoSwitch;

    public UIAreaScreenView(Action cbRelocateTap)
    {
        _sliderView = new UISliderView(_items[0], _items[1], SliderWidth).Named("Slider").Fill().Having(new Mask());
        _sliderView.EvSwitch += OnSwitch;

        var infoPanel = Kit.Column(gap: 10,
            _nameText,
            Kit.Well(BarWidth + 12, BarHeight + 12).With(_progressBar, Kit.Icon("money", 104).Left(-62)),
            Kit.Group(_barTexts).Sized(BarWidth, 72),
            RelocButton = new UIAreaScreenRelocButton(cbRelocateTap).Named("Relocate"));

        this.Having(Line.Column(gap: 16)).With(
            Kit.Group(
                _sliderView,
                _toLeftButton = new UIAreaScreenNavButton(_sliderView, side: -1).Named("Prev").Left(-48),
                _toRightButton = new UIAreaScreenNavButton(_sliderView, side: 1).Named("Next").Right(-48))
                .Sized(SliderWidth, 640),
            _navPoints,
            infoPanel);

        // Made once and kept paused, to be restarted at each switch. SyncInfo runs between the two
        // fades, when the panel is at zero alpha, so the change of texts isn't seen.
        _infoSwitch = new Sequence()
            .Append(infoPanel.TweenAlpha(0, InfoFadeSecs).From(1))
            .AppendCallback(SyncInfo)
            .Append(infoPanel.TweenAlpha(1, InfoFadeSecs).From(0))
            .Paused();
    }

    public UIAreaScreenRelocButton RelocButton { get; }

    /// <summary>
    /// Each mark is as wide as the whole bar, so its alignment alone puts it at the start, the
    /// middle or the end.
    /// </summary>
    private static Label Mark(TextAlign align) => Kit.Text(BarWidth, 38).Colored(Theme.Muted).Aligned(align).Top();
}
