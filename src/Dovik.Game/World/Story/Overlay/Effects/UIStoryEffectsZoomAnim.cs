namespace Dovik.Game.Scenery;

/// <summary>Closes in on the actors, while the scenery behind them shrinks back to give depth.</summary>
public sealed class UIStoryEffectsZoomAnim
{
    private const float Secs = 20 * UIStoryEffects.FPS;
    private const float WorldScale = 1.2f;

    /// <summary>How far the world sinks as it grows, so that the close-up keeps the sky and heads in view.</summary>
    private const float WorldDrop = 200;

    // Together with the world's scale and its drop, these must still reach the letterbox: 0.8 would not by far.
    private const float StuffsScale = 0.85f;
    private const float LastAreaStuffsScale = 0.9f;

    private Tween? _tween;

    public bool IsShow { get; private set; }

    public bool IsPlaying => _tween is { IsPlaying: true };

    public void Play(bool isShow)
    {
        IsShow = isShow;
        var stuffsScale = Modeler.Game.Area == Consts.AREA.LAST_AVAILABLE_ID ? LastAreaStuffsScale : StuffsScale;
        _tween?.Kill();
        _tween = new Sequence()
            .Append(World.Stage.TweenScale(isShow ? WorldScale : 1, Secs).Eased(Ease.InOutQuad))
            .Join(World.Stage.TweenY(isShow ? WorldDrop : 0, Secs).Eased(Ease.InOutQuad))
            .Join(World.Stuffs.TweenScale(isShow ? stuffsScale : 1, Secs).Eased(Ease.InOutQuad));
    }
}
