/*
 * Offers two independent locks: a counted one over the whole screen, and a frame of four blockers
 * that leaves a hole over one element. IsLocked is true while either holds, and releasing one does
 * not touch the other.
 */
namespace Dovik.Game.UI;

/// <summary>Blocks the finger on the whole screen, or everywhere but on one element.</summary>
public sealed class UIScreenLocker : Component
{
    private const float Overlap = 10;

    private readonly Node _totalLock = Kit.Blocker().Fill().Inactive();
    private readonly Node _lockerTop = Kit.Blocker().FillWidth();
    private readonly Node _lockerBot = Kit.Blocker().FillWidth();
    private readonly Node _lockerLeft = Kit.Blocker().FillHeight();
    private readonly Node _lockerRight = Kit.Blocker().FillHeight();
    private readonly Node _frame;
    private int _totalCounter;

    public UIScreenLocker() => this.Fill().OnLayer(UILayer.Locker).With(
        _totalLock,
        _frame = Kit.Group(_lockerTop, _lockerBot, _lockerLeft, _lockerRight).Fill().Inactive());

    public bool IsLocked => _totalLock.IsActive || _frame.IsActive;

    public void LockAll() => _totalLock.SetActive(++_totalCounter > 0);

    public void UnlockAll() => _totalLock.SetActive(--_totalCounter > 0);

    /// <summary>
    /// The hole is measured once, so a target that moves later needs another call. This lock is not
    /// counted: a second call moves the hole, and one UnlockAroundRT removes it.
    /// </summary>
    public void LockAroundRT(Node target)
    {
        // Growing by a negative amount shrinks the hole, so the blockers overlap the target's rim
        // and leave no gap around it.
        var hole = ScreenScaler.LocalRtToCanvasRect(target).Grown(-Overlap);
        var canvas = UIRoot.CanvasRT.RectSize;
        _lockerTop.Sized(0, hole.Y).Top();
        _lockerBot.Sized(0, canvas.Y - hole.Bottom).Bottom();
        _lockerLeft.Sized(hole.X, 0).Left();
        _lockerRight.Sized(canvas.X - hole.Right, 0).Right();
        _frame.SetActive(true);
    }

    public void UnlockAroundRT() => _frame.SetActive(false);
}
