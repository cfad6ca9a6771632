namespace Dovik.Game.UI;

/// <summary>
/// Fills through a stage of subscribers, and turns into a pulsing reward button when the stage is full.
/// </summary>
public sealed class UISubsBar : AInitableUI
{
    /// <summary>The fill of an empty stage, which the icon covers.</summary>
    private const float BarOffset = 0.09f;

    private readonly UINumbFastToSlow _text = new(Kit.Caption(340, Theme.BodyText).Named("Count"));
    private readonly UIBarView _barView = new(Theme.Subs, 528, 70);
    private readonly Image _gift = Kit.Icon("gift", 92).Inactive();
    private readonly UIButtonExtended _button;
    private readonly UISubsBarAnim _anim;
    private float _signalRatio;
    private float _shownGoal;

    public UISubsBar()
    {
        Icon = Kit.Pill(Theme.Subs, 96, 96).With(Kit.Icon("subs", 68)).Node;
        _button = Kit.Tappable(OnTap, _barView.Right().With(_text.At(6, 0)), Icon.Left(), _gift.Right(-6));
        _button.Sounding(SoundId.Subs).IsInteractable = false;
        _anim = new UISubsBarAnim(_barView.Node, Icon);
        this.Sized(564, 96).With(_button.Fill());
    }

    public Node Icon { get; }

    public bool IsRewardMode { get; private set; }

    private static ISubsService Subs => GServices.Subs;

    private static float Goal => Subs.StageStart + Subs.StageTotal;

    public override void Init()
    {
        SetRewardModeOff();
        OnSubsChanged();
    }

    public void OnSubsChanged()
    {
        if (Consts.SUBS.SkipFilledStages)
            OnSubsChangedSkipRestricted();
        else
            OnSubsChangedSkipAllowed();
    }

    /// <summary>The number counts on while the reward waits.</summary>
    private void OnSubsChangedSkipRestricted()
    {
        SyncSubs();
        SyncRewardMode();
    }

    /// <summary>The number rests at the stage's end until the reward is taken.</summary>
    private void OnSubsChangedSkipAllowed()
    {
        if (!IsRewardMode && !Subs.IsStageFull)
            SyncSubs();
        SyncRewardMode();
    }

    private void SyncRewardMode()
    {
        if (Subs.IsStageFull && !IsRewardMode)
            SetRewardModeOn();
        else if (!Subs.IsStageFull && IsRewardMode)
            SetRewardModeOff();
    }

    private void SyncSubs()
    {
        var fill = float.Lerp(BarOffset, 1, Subs.StageRatio);
        CountTo(Modeler.Game.Subs);
        _barView.ChangeTo(fill);
        if (fill < _signalRatio)
            return;

        _signalRatio += 1f / 3;
        _anim.PlayStep();
    }

    private void CountTo(float subs)
    {
        if (_shownGoal != Goal)
        {
            _shownGoal = Goal;
            _text.Affixes = ("", $" / {Goal.StrNumb(fracCount: Goal < 1000 ? 0 : 1)}");
            _text.Set(Math.Max(0, _text.Curr));
        }

        // The counter ignores a tiny last step, which would leave a full bar at 99 of 100.
        _text.ChangeTo(MathF.Floor(subs));
    }

    private void SetRewardModeOn()
    {
        SetRewardMode(true);
        CountTo(Goal);
        _barView.ChangeTo(1);
        _anim.StartPulse();
    }

    private void SetRewardModeOff()
    {
        SetRewardMode(false);
        _barView.SetTo(0);
        _anim.StopPulse();
        _signalRatio = 0;
    }

    private void SetRewardMode(bool isOn)
    {
        IsRewardMode = _button.IsInteractable = isOn;
        _gift.SetActive(isOn);
    }

    private void OnTap()
    {
        SetRewardModeOff();
        EcsUtil.Create(new SubsNextStageCmd());
    }
}
