namespace Dovik.Game.Scenery;

/// <summary>Closes in on the actors, while the scenery behind them shrinks back to give depth.</summary>
public sealed class UIStoryEffectsZoomAnim
{
    private const float Secs = 20 * UIStoryEffects.FPS;
    private const float WorldScale = 1.2f;

    // Together with the world's scale, these must still fill the screen.
    private const float StuffsScale = 0.84f;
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
            .Join(World.Stuffs.TweenScale(isShow ? stuffsScale : 1, Secs).Eased(Ease.InOutQuad));
    }
}
