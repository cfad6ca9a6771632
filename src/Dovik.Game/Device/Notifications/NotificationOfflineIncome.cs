namespace Dovik.Game.Device;

/// <summary>Tells an absent player how much money is waiting.</summary>
public sealed class NotificationOfflineIncome : ANotification
{
    /// <summary>The texts drawn by chance. The one after them is Aspen's own.</summary>
    public const int VARIANTS_COUNT = 4;

    public override string Id => $"offline-income_{Modeler.Meta.ScheduledNotifIncomeVariant}";

    public override DateTime ScheduleTime
    {
        get => Modeler.Meta.ScheduledNotifIncomeFireTime;
        set => Modeler.Meta.ScheduledNotifIncomeFireTime = value;
    }

    protected override float DelayHours => Consts.NOTIFS.OFFLINE_INCOME_DELAY_MIN_HOURS;

    protected override string Text => Stringer.GetNotifOfflineIncomeText(Modeler.Meta.ScheduledNotifIncomeVariant)
        .Replace("{VAL}", GetPredictedRewardStr((float)(ScheduleTime - Host.LocalNow).TotalHours));

    public override bool IsAvailable() => Consts.NOTIFS.OFFLINE_INCOME_ON;

    public override void Schedule()
    {
        Modeler.Meta.ScheduledNotifIncomeVariant =
            Modeler.Game.Area == (int)EArea.Aspen ? VARIANTS_COUNT : Rand.Range(0, VARIANTS_COUNT);
        base.Schedule();
    }

    /// <summary>What an absence will pay. A stage ends at its seconds, counted from the start of the absence.</summary>
    public static string GetPredictedRewardStr(float totalHours)
    {
        var stages = Consts.OFFLINE.IncomeSecsAndMultsByArea[Modeler.Game.Area];
        var start = 0f;
        var paidSecs = 0f;
        foreach (var (stageEnd, mult) in stages.Arr0.Zip(stages.Arr1))
        {
            var end = Math.Clamp(totalHours * 3600, 0, stageEnd);
            paidSecs += (end - start) * mult;
            start = end;
        }

        return (GServices.Income.PassiveUpgraded * paidSecs).StrNumb(1, true);
    }
}
