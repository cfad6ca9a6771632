namespace Dovik.Game.Offers;

/// <summary>Opens a pack of rewards when it is due and nothing else is shown, and counts its time down.</summary>
public abstract class APackOfferSystem<TTimeTag> : ATimedOfferSystem<TTimeTag>
    where TTimeTag : struct
{
    private const float TimerDelay = 5;

    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();
    private float _timer;
    private bool _isShowIntention;

    protected abstract APackScreen Screen { get; }

    /// <summary>False when the pack cannot come up any more before the next start.</summary>
    protected abstract bool IsWanted { get; }

    protected abstract bool IsDue { get; }

    public override void Init()
    {
        if (!IsWanted)
        {
            Screen.EndOffer();
            TurnOff();
            return;
        }

        StartTimer();
        if (Screen.SecsLeft > 0)
            Resume();
        else
            Screen.EndOffer();
    }

    public override void Run()
    {
        if (!_areaChangedFilter.IsEmpty)
            OnAreaChanged();

        // First, so that time which passed before a pack opens is not taken from it.
        UpdateTimer();
        CheckReadyToShow();
    }

    /// <summary>Brings back the icon of a pack that was running when the game was saved.</summary>
    protected abstract void Resume();

    protected abstract void Begin();

    protected virtual void OnAreaChanged()
    {
        _isShowIntention = false;
        Screen.EndOffer();
    }

    private void CheckReadyToShow()
    {
        _timer += Time.DeltaTime;
        if (_timer >= TimerDelay)
        {
            _timer = 0;
            _isShowIntention = IsDue;
        }

        if (!_isShowIntention || UIRoot.Screener.IsAnyShown)
            return;

        _isShowIntention = false;
        Begin();
    }

    private void UpdateTimer()
    {
        var passedSecs = TakePassedSecs();
        if (Screen.SecsLeft <= 0)
            return;

        Screen.SecsLeft -= passedSecs;
        if (Screen.SecsLeft <= 0)
            Screen.EndOffer();
        else if (Screen.IsScreenShown)
            Screen.UpdateTimerText();
    }
}
