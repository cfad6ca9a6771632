/*
 * Runs the bubble on screen from its appearance to its burst or fade. ShowBubble starts the
 * movement and the floating clip, and a tap only sends MoneyBubbleTapCmd. The bubble bursts when
 * the system answers through CatchBubble, and both endings share Leave.
 */
namespace Dovik.Game.Economy;

/// <summary>The bubble that Dovik blows. It wanders about the screen until it is popped or fades.</summary>
public sealed partial class UIMoneyBubble : AInitableUI
{
    private static readonly Vector2 ArmsSpawnPoint = new(-110, 420);
    private static readonly Vector2 TripodSpawnPoint = new(-110, 460);

    /// <summary>
    /// True from ShowBubble until Leave, so it also tells whether there is a bubble still to be
    /// ended.
    /// </summary>
    public bool IsTappable { get; private set; }

    public override void Init() => _mover.SetActive(false);

    public override void Free() => MissBubble();

    public void ShowBubble()
    {
        IsTappable = true;
        _mover.SetActive(true);
        _bar.SetActive(true);
        SyncTimeProgress(0);
        _animator.Play(new AnimationClip(Consts.MONEY_BUBBLE.SECS_LIFE, PoseFloating));
        _mover.StartMoving(World.Dovik.IsArmsFreePose ? ArmsSpawnPoint : TripodSpawnPoint);
    }

    public void SyncTimeProgress(float progress) => _filler.Value = 1 - progress;

    public void CatchBubble(float rewardMoney, int rewardGold)
    {
        _bar.SetActive(false);
        Leave(PoseBursting, seconds: 0.18f);
        // The mover has stopped but isn't hidden yet, so the reward starts where the bubble was
        // popped.
        _reward.ShowReward(_mover.CurrPos, rewardMoney, rewardGold);
        Audios.Instance.MoneyReward.Play();
    }

    public void MissBubble()
    {
        // A caught bubble keeps its burst, which a fade would otherwise replace.
        if (IsTappable)
            Leave(PoseFading, seconds: 0.45f);
    }

    private void OnTap()
    {
        if (IsTappable)
            EcsUtil.Create(new MoneyBubbleTapCmd());
    }

    private void Leave(Action<float> pose, float seconds)
    {
        IsTappable = false;
        _mover.StopMoving();
        // The mover is hidden at the end of the clip, so the last pose can play out.
        _animator.Play(new AnimationClip(seconds, pose, (1, () => _mover.SetActive(false))));
    }
}
