namespace Dovik.Game.Analytics;

/// <summary>Reports for how long the area button called for a relocation before it stopped.</summary>
public sealed class AnalAreaChangeButtonSystem : ARunByTimerSystem
{
    private float? _pulsingSecs;

    protected override float TimerDelay => 5;

    protected override void RunByTimer()
    {
        if (UIRoot.Main.TopPanel.AreaButton.IsRelocPulsing)
        {
            _pulsingSecs = _pulsingSecs + TimerDelay ?? 0;
        }
        else if (_pulsingSecs is { } secs)
        {
            AnalEventer.LogAreaChangeIgnore(secs);
            _pulsingSecs = null;
        }
    }
}
