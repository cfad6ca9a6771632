/*
 * Plays the reward at the place where the bubble burst. ShowReward moves the component there,
 * picks the text, emits the sparks and starts one reusable clip, which drives Pose and hides the
 * component at its end.
 */
namespace Dovik.Game.Economy;

/// <summary>What a popped bubble leaves behind: a burst of sparks, and its reward rising out of them.</summary>
public sealed class UIMoneyBubbleReward : Component
{
    private const int SparksCount = 14;

    private readonly Label _rewardText = Kit.Caption(460, 76).Named("Amount");
    private readonly Animator _animator = new();
    private readonly AnimationClip _rise;

    private readonly ParticleSystem _sparks = new(new ParticleStyle(Sprite.Get("icons/sparkle"))
    {
        Capacity = SparksCount,
        LifeSecs = (0.4f, 0.7f),
        Speed = (260, 520),
        Width = (36, 70),
        Gravity = 400,
    });

    public UIMoneyBubbleReward()
    {
        this.Inactive().Having(_animator).With(_sparks, _rewardText);
        _rise = new AnimationClip(1.4f, Pose, (1, () => SetActive(false)));
    }

    public void ShowReward(Vector2 pos, float rewardMoney, int rewardGold)
    {
        this.At(pos.X, pos.Y).SetActive(true);
        // A bubble pays in one currency, so a money amount of 0 means gold.
        if (rewardMoney > 0)
            _rewardText.Showing(StrUtil.MoneyIcon + rewardMoney.StrNumb()).Colored(Theme.GainLight);
        else
            _rewardText.Showing(StrUtil.GoldIcon + ((float)rewardGold).StrNumb()).Colored(Theme.GoldText);

        _sparks.Emit(SparksCount);
        _animator.Play(_rise);
    }

    private void Pose(float share)
    {
        // The text reaches full size at a share of 0.2, which is 0.28 seconds in, and goes on
        // rising to 130.
        _rewardText.At(0, -130 * Ease.OutQuad.At(share)).Scaled(Ease.OutBack.At(MathF.Min(1, share * 5)));
        // Opaque until three quarters of the clip have passed, then fading: at a share of 0.9 the
        // alpha is 0.4.
        _rewardText.Node.Alpha = MathF.Min(1, (1 - share) * 4);
    }
}
