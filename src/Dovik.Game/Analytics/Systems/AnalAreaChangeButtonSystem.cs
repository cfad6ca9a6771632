namespace Dovik.Game.Analytics;

/// <summary>Reports for how long the area button called for a relocation before it stopped.</summary>
public sealed class AnalAreaChangeButtonSystem : ARunByTimerSystem
{
    private bool _isAvailable;
    private int _availableSecs;

    protected override float TimerDelay => 5;

    protected override void RunByTimer()
    {
        var isPulsing = UIRoot.Main.TopPanel.AreaButton.IsRelocPulsing;
        if (isPulsing)
            _availableSecs = _isAvailable ? _availableSecs + (int)TimerDelay : 0;
        else if (_isAvailable)
            AnalEventer.LogAreaChangeIgnore(_availableSecs);
        _isAvailable = isPulsing;
    }
}
