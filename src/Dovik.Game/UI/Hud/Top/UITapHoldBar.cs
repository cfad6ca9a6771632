/*
 * Draws the energy that remains and animates the bar's scale by hand in Update. OnHoldStart and
 * OnHoldStop choose a stage of the Stages table, SetTweenStage begins it, and Update advances it.
 * Swelling is stage 0 and stops there when done; the wobble runs through stages 1 to 3, then
 * swells again if the finger is back down.
 */
namespace Dovik.Game.UI;

/// <summary>The energy left for holding. It swells while the finger is down, and wobbles when it lets go.</summary>
public sealed class UITapHoldBar : AInitableUI, IUpdate
{
    private const int Swelling = 0;
    private const int WobbleStart = 1;

    private static readonly (Vector2 Scale, float Secs)[] Stages =
    [
        (new(1.25f, 1.25f), 200 * Motion.Frame),
        (new(0.9f, 1.1f), 3 * Motion.Frame),
        (new(1.1f, 0.9f), 3 * Motion.Frame),
        (Vector2.One, 3 * Motion.Frame),
    ];

    private readonly Image _fillerImage = Kit.Filling(Palette.Flat(Color.White), 26).Fill(6);
    private bool _isHolding;
    private bool _isTweening;
    private int _currStage;
    private Vector2 _startScale;
    private float _currDur;

    public UITapHoldBar() =>
        this.Sized(340, 38).With(Kit.Well(340, 38).With(_fillerImage), Kit.Icon("hand", 60).Left(-38));

    public override void Init()
    {
        _isHolding = _isTweening = false;
        Node.Scale = Vector2.One;
        OnHoldIter(holdRatio: 0);
    }

    public void OnHoldIter(float holdRatio)
    {
        // The bar shows what is left: a ratio of 0 fills it, and 0.75 leaves 0.25, in the alert
        // colour. Exactly 0.3 is already gold, and exactly 0.7 takes the full colour.
        _fillerImage.FillAmount = 1 - holdRatio;
        _fillerImage.Color = _fillerImage.FillAmount switch
        {
            < 0.3f => Theme.Alert.Bottom,
            < 0.7f => Theme.Gold.Bottom,
            _ => Theme.Buy.Top,
        };
    }

    public void OnHoldStart()
    {
        _isHolding = true;
        // A wobble in progress is not cut off; Update sees _isHolding at its end and swells then.
        if (!_isTweening || _currStage == Swelling)
            SetTweenStage(Swelling);
    }

    public void OnHoldStop()
    {
        _isHolding = false;
        // The first two wobble stages play on. Swelling, the last stage or a bar at rest starts
        // the wobble from its beginning.
        if (!_isTweening || _currStage is not (WobbleStart or WobbleStart + 1))
            SetTweenStage(WobbleStart);
    }

    public void Update()
    {
        if (!_isTweening)
            return;

        var (scale, secs) = Stages[_currStage];
        _currDur += Time.DeltaTime;
        // Capped at 1, so a long frame does not overshoot the stage's scale.
        Node.Scale = Vector2.Lerp(_startScale, scale, Math.Min(1, _currDur / secs));
        _isTweening = _currDur < secs;
        // A finished swell keeps its size until OnHoldStop.
        if (_isTweening || _currStage == Swelling)
            return;

        if (_currStage + 1 < Stages.Length)
            SetTweenStage(_currStage + 1);
        else if (_isHolding)
            SetTweenStage(Swelling);
    }

    private void SetTweenStage(int stage)
    {
        _isTweening = true;
        // Starts from the current scale, so a half-finished swell goes into the wobble without a
        // jump.
        _startScale = Node.Scale;
        _currStage = stage;
        _currDur = 0;
    }
}
