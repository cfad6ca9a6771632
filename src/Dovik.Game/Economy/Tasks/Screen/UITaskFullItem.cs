/*
 * Fills a task row from the model and sends the command to take its reward. SyncTaskDetails writes
 * what depends on which task is in the slot, and SyncTaskProgress what changes as the task
 * advances. The row keeps a slot number and no task, so both must be called again when the slot
 * gets another one. GetInfoStr is static because the HUD's short list uses the same text.
 */
namespace Dovik.Game.Economy;

/// <summary>One slot's row on the tasks screen: what to do, how far it has come, and the reward.</summary>
public sealed partial class UITaskFullItem : Component
{
    private const int Particles = 5;

    private readonly int _slotId;

    /// <summary>
    /// Looked up on each access, so it follows a task that is replaced in the slot.
    /// </summary>
    public ModelTask Model => Modeler.Game.Tasks[_slotId];

    /// <summary>What the task asks for, in the player's language.</summary>
    public static string GetInfoStr(ModelTask model)
    {
        // Money and income targets are shortened, stuff tasks name their stuff or group in place
        // of a number, and other targets are written out as plain numbers.
        var value = model.Type switch
        {
            ETaskType.GetMoney or ETaskType.SpendMoney or ETaskType.UpIncomePassive or ETaskType.UpIncomeTap =>
                model.TargProgress.StrNumbLength3(),
            ETaskType.UpStuff or ETaskType.UnlockStuff => Stringer.GetStuffName(model.TargStuff),
            ETaskType.UpStuffOfType => Stringer.GetStuffType(model.TargStuffType),
            _ => model.TargProgress.ToString(Stringer.F0, LangService.Culture),
        };
        return Stringer.GetTaskInfo(model.Type).Replace(Stringer.VAL, value).Replace("{gold_icon}", StrUtil.GoldIcon);
    }

    public void SyncTaskDetails()
    {
        _nameText.Text = GetNameStr();
        _descText.Text = GetInfoStr(Model);
        _iconImage.Sprite = Model.Type switch
        {
            ETaskType.UpStuff or ETaskType.UnlockStuff => Datas.Stuffs.GetStuffIcon(Model.TargStuff),
            ETaskType.UpStuffOfType => Datas.Stuffs.GetSuffTypeIcon(Model.TargStuffType),
            _ => Datas.Tasks.Icons[(int)Model.Type],
        };
        SetAdditionalIcon();
    }

    public void SyncTaskProgress()
    {
        var task = Model;
        _progressBar.ChangeTo(task.ProgressRatio);
        _rewardTakenGO.SetActive(task.IsRewardTaken);
        // The check mark takes the button's place once the reward is taken. Until then the button
        // stays visible, and can be pressed only when the task is completed.
        TakeRewardButton.SetActive(!task.IsRewardTaken);
        TakeRewardButton.IsInteractable = task.IsCompleted;
        TakeRewardButton.Look = task.IsCompleted ? Theme.Buy : Theme.Disabled;
        // Money is looked at first: a RewardMoney of 500 shows as money, while 0 falls through to
        // the gold sum.
        _takeRewardText.Text = task.RewardMoney > 0
            ? StrUtil.MoneyIcon + task.RewardMoney.StrNumbLength3()
            : StrUtil.GoldIcon + task.RewardGold.StrNumbLength3();
    }

    public void OnTakeRewardTap()
    {
        // Only asks for the reward. The row isn't redrawn here, and needs SyncTaskProgress to show
        // it as taken.
        EcsUtil.Create(new TaskTakeRewardCmd(_slotId));
        if (!Consts.SPECIAL.USE_CURRENCY_EFFECTS)
            return;

        if (Model.RewardGold > 0)
            UIRoot.CurrencyEffects.ShowGold(TakeRewardButton.Node.WorldPosition, Particles);
        else
            UIRoot.CurrencyEffects.ShowMoney(TakeRewardButton.Node.WorldPosition, Particles);
    }

    /// <summary>
    /// A group task has a name for each group, so group 2 reads the key
    /// "TASK_UPSTUFFOFTYPE-2_NAME"; other types have one name each.
    /// </summary>
    private string GetNameStr() => Model.Type == ETaskType.UpStuffOfType
        ? Stringer.GetStr($"TASK_UPSTUFFOFTYPE-{(int)Model.TargStuffType}_NAME")
        : Stringer.GetTaskName(Model.Type);

    private void SetAdditionalIcon()
    {
        var isIncome = Model.Type is ETaskType.UpIncomePassive or ETaskType.UpIncomeTap;
        // Each badge is set on every call, so one left from the slot's former task goes away.
        _iconUnlockGO.SetActive(Model.Type == ETaskType.UnlockStuff);
        _iconUpGO.SetActive(Model.Type == ETaskType.UpStuff);
        _iconPlusGO.SetActive(isIncome && Consts.SPECIAL.USE_NEW_UI);
    }
}
