/*
 * Keeps a clock over one clip: Play starts it, Update advances it until the clip is over, and Draw
 * turns it into a frame.
 */
namespace Dovik.Engine.Animation;

/// <summary>Shows a frame clip once, stretched over its node, and nothing between clips.</summary>
public sealed class FramePlayer : Graphic, IUpdate
{
    private FrameClip? _clip;
    private float _time;

    public bool IsPlaying => _clip != null;

    public void Play(FrameClip clip)
    {
        _clip = clip;
        _time = 0;
    }

    public void Update()
    {
        if (_clip == null)
            return;

        _time += Time.DeltaTime;
        // At the full length FrameAt would wrap to the first frame: with 10 frames at 20 a second,
        // 0.5 s gives 10 % 10 = 0.
        if (_time >= _clip.Seconds)
            _clip = null;
    }

    protected internal override void Draw(Painter painter)
    {
        if (_clip != null)
            painter.Draw(_clip.FrameAt(_time), Node.LocalRect, Color);
    }

    protected override void OnDisable() => _clip = null;
}
