namespace Dovik.Game.Device;

/// <summary>The mean frame rate of the last sixty frames and, in red, the share of the slow ones.</summary>
public sealed class QAFpsCounter : Component, IUpdate
{
    private const float SlowFps = 55;

    private readonly Label _text = Kit.Caption(240, Theme.SmallText).Aligned(TextAlign.Right);
    private readonly float[] _dts = new float[60];
    private int _index;

    public QAFpsCounter() => this.Sized(240, 46).With(_text);

    public void Update()
    {
        // A frame that took no time has no rate.
        if (Time.RealDeltaTime <= 0)
            return;

        _dts[_index] = Time.RealDeltaTime;
        _index = (_index + 1) % _dts.Length;
        if (_index != 0)
            return;

        var mean = MathF.Round(_dts.Average(dt => 1 / dt));
        var share = MathF.Round(100f * _dts.Count(dt => 1 / dt < SlowFps) / _dts.Length);
        _text.Text = $"{mean} <color=red>{share}%</color>";
    }
}
