namespace Dovik.Game.Economy;

/// <summary>Subscribers grow at the rate that the balance lists for the stage.</summary>
public sealed class SubsService : ASubsService
{
    private float _delta;

    public override float Delta => _delta;

    public override void RecalcDelta()
    {
        var subs = Consts.SUBS;
        var stageDelta = Stage < subs.STAGES_DELTAS.Length
            ? subs.STAGES_DELTAS.Arr1[Stage]
            : Rand.Range(subs.FINAL_DELTA_MIN, subs.FINAL_DELTA_MAX);
        _delta = stageDelta * Speed;
    }
}
