using MessagePack;

namespace Dovik.Game.Core;

[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelTask
{
    public bool IsCompleted;
    public bool IsRewardTaken;
    public ETaskType Type;
    public float CurrProgress;
    public float TargProgress;
    public float RewardMoney;
    public int RewardGold;

    // What this means is up to the task's type: a stuff id, a starting value.
    public float Addition0;
}
