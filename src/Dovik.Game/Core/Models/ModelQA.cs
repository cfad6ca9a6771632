using MessagePack;

namespace Dovik.Game.Core;

/// <summary>Where the rewards came from, for the area report of QA builds.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelQA
{
    public string? Log;

    /// <summary>Kept with the log, or every launch in the full last area would report it again.</summary>
    public int LastReportedArea = -1;

    public float MoneyRewardGifts;
    public float MoneyRewardAds;
    public float MoneyRewardSubs;
    public float MoneyRewardBubbles;
    public float MoneyRewardTasks;
    public float MoneyRewardAreaCurr;
    public float MoneyRewardAreaPrev;
    public float MoneyRewardSupply;
    public float MoneyRewardEvent;

    public int GoldRewardGifts;
    public int GoldRewardTasks;
    public int GoldRewardAds;
    public int GoldRewardBubbles;
    public int GoldFromDonatePrev;
    public float GoldRewardEvent;

    // Indexed by ETaskType.
    public int[] TasksCompletedCountMap = null!;
    public float[] TasksMoneyRewardsMap = null!;
    public int[] TasksGoldRewardsMap = null!;

    public int GiftsGoldCount;

    public void FixNulls()
    {
        var types = Enum.GetValues<ETaskType>().Length;
        TasksCompletedCountMap ??= new int[types];
        TasksMoneyRewardsMap ??= new float[types];
        TasksGoldRewardsMap ??= new int[types];
    }
}
