/*
 * Set stores the count and hides or shows the badge, while FixedUpdate replays the shake once
 * NextShakeTime has passed. Both tweens run through Play, which also puts NextShakeTime 4 to 4.5
 * seconds ahead. So the pop-in delays the first shake as well.
 */
namespace Dovik.Game.UI;

/// <summary>A badge with a count, which is hidden at 0 and otherwise shakes now and then.</summary>
public sealed class UIIndicator : Component, IFixedUpdate
{
    private const float Side = 60;
    private const float SecsBetweenShakes = 4;
    private const float ShakeSpreadSecs = 0.5f;

    private readonly Tween _animShow;
    private readonly Tween _animShake;
    /// <summary>
    /// Differs from every count from 0 up, so that even a first Set(0) gets past the equality check
    /// and hides the badge.
    /// </summary>
    private int _numb = -1;

    public UIIndicator()
    {
        Base = Kit.Text(Side - 2 * Theme.InkWidth, Side * 0.6f).Colored(Color.White);
        this.Sized(Side).Inactive().With(Kit.Pill(Theme.Alert, Side, Side), Base);
        _animShow = this.TweenScale(1, 0.3f).From(Vector2.Zero).Eased(Ease.OutBack).Paused();
        _animShake = this.TweenShake(degrees: 16, swingSecs: 0.1f, swings: 3).Paused();
    }

    public Label Base { get; }

    public double NextShakeTime { get; private set; }

    public void Set(int numb)
    {
        if (numb == _numb)
            return;

        _numb = numb;
        if (numb == 0)
            SetActive(false);
        else if (numb > 0)
            Show();
    }

    public void FixedUpdate()
    {
        if (Time.Now >= NextShakeTime)
            Play(_animShake);
    }

    private void Show()
    {
        Base.Text = _numb.ToString(LangService.Culture);
        if (Node.IsActive)
        {
            // A badge already on show does not pop in again; the shake falls due at once instead.
            NextShakeTime = Time.Now;
            return;
        }

        Node.Scale = Vector2.Zero;
        SetActive(true);
        Play(_animShow);
    }

    private void Play(Tween anim)
    {
        anim.Restart();
        NextShakeTime = Time.Now + SecsBetweenShakes + Rand.Range(0, ShakeSpreadSecs);
    }
}
