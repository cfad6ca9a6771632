namespace Dovik.Game.Scenery;

/// <summary>The curtains, the close-up and the letterbox. While any of them is up, no tap reaches the game.</summary>
public sealed class UIStoryEffects : AOverlay
{
    public const int CurtainsOrder = 10;

    /// <summary>One frame of the effects, which are timed in whole frames.</summary>
    public const float FPS = 1f / 30;

    private readonly UIStoryEffectsCurtainsAnim _curtainsAnim = new();
    private readonly UIStoryEffectsBordersAnim _bordersAnim = new();
    private readonly UIStoryEffectsZoomAnim _zoomAnim = new();
    private bool _isCurtainsShow;
    private bool _isZoomShow;

    public UIStoryEffects()
        : base(UILayer.StoryEffects) => this.With(
        Kit.Blocker().Fill(),
        _bordersAnim,
        _curtainsAnim.Named("Curtains").Having(new Canvas((int)UILayer.StoryEffects, CurtainsOrder)));

    /// <param name="isShow">True closes the curtains, false opens them.</param>
    public IEnumerator<Wait> CrCurtains(bool isShow)
    {
        _isCurtainsShow |= isShow;
        UpdateCanvasesState();
        if (isShow != _curtainsAnim.IsShow)
        {
            _curtainsAnim.Play(isShow);
            yield return Wait.While(() => _curtainsAnim.IsPlaying);
        }

        _isCurtainsShow = _curtainsAnim.IsShow;
        UpdateCanvasesState();
    }

    public IEnumerator<Wait> CrZoomAndBorders(bool isOn)
    {
        _isZoomShow |= isOn;
        UpdateCanvasesState();
        if (isOn != _zoomAnim.IsShow)
        {
            _zoomAnim.Play(isOn);
            _bordersAnim.Play(isOn);
            yield return Wait.While(() => _zoomAnim.IsPlaying || _bordersAnim.IsPlaying);
        }

        _isZoomShow = _zoomAnim.IsShow;
        UpdateCanvasesState();
    }

    /// <summary>Puts away what floats over the world, or brings a paused fireboost back.</summary>
    public void TurnMetaObjects(bool isOn)
    {
        var hud = UIRoot.Main;
        if (!isOn)
        {
            hud.MoneyBubble.MissBubble();
            hud.HoldHint.SetActive(false);
            hud.FireboostEffect.SetEnabled(false);
            hud.SuppliesIconsPanel.HideAllSuppliesInfos();
        }
        else if (BoostId.Fire.ToModel().IsActive)
        {
            hud.TasksPanel.Shower.Hide();
            hud.FireboostEffect.SetEnabled(true);
            World.Dovik.PlayBoost(true);
        }
    }

    // A restart initialises the interface anew behind the curtains, which must stay up meanwhile.
    protected override void InitOverlay() => UpdateCanvasesState();

    private void UpdateCanvasesState()
    {
        var isNeeded = _isCurtainsShow || _isZoomShow;
        if (isNeeded && !IsShown)
            Show();
        else if (!isNeeded && IsShown)
            Close();
    }
}
