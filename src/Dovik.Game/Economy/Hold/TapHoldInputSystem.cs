namespace Dovik.Game.Economy;

/// <summary>Decides whether a touch is a hold. One that does not begin as a hold never becomes one.</summary>
public sealed class TapHoldInputSystem : ASystem
{
    /// <summary>Keeps the tap that closes a screen from falling through to the world.</summary>
    private const float DELAY_AFTER_SCREEN = 0.1f;

    private readonly EcsFilter<TapHoldInputOnFlag> _flags = Filter<TapHoldInputOnFlag>();
    private bool _isTouchFollowed;
    private double _ignoreUntil;

    public override void Run()
    {
        var screener = UIRoot.Screener;
        if (screener.IsScreenShown)
            _ignoreUntil = Time.Now + DELAY_AFTER_SCREEN;

        if (!_isTouchFollowed)
        {
            _isTouchFollowed = Pointer.IsDown;
            if (_isTouchFollowed && !screener.IsAnyShown && Time.Now > _ignoreUntil && !Pointer.IsOverUI)
                Ecs.Create<TapHoldInputOnFlag>();
        }
        else if (screener.IsAnyShown || !Pointer.IsDown)
        {
            _isTouchFollowed = false;
            _flags.DestroyAll();
        }
    }
}
