namespace Dovik.Game.UI;

/// <summary>
/// Fills through a stage of subscribers, and turns into a pulsing reward button when the stage is full.
/// </summary>
public sealed class UISubsBar : AInitableUI
{
    /// <summary>The fill of an empty stage, which the icon covers.</summary>
    private const float BarOffset = 0.09f;

    private readonly UINumbFastToSlow _text = new(Kit.Caption(400, Theme.BodyText));
    private readonly UIBarView _barView = new(Theme.Subs, 560, 66);
    private readonly Image _gift = Kit.Icon("gift", 92).Inactive();
    private readonly UIButtonExtended _button;
    private readonly UISubsBarAnim _anim;
    private float _signalRatio;

    public UISubsBar()
    {
        Icon = Kit.Pill(Theme.Subs, 96, 96).With(Kit.Icon("subs", 68)).Node;
        _button = Kit.Tappable(OnTap, _barView.Right().With(_text), Icon.Left(), _gift.Right(-14));
        _button.Sounding(SoundId.Subs).IsInteractable = false;
        _anim = new UISubsBarAnim(_button.Node, Icon);
        this.Sized(596, 96).With(_button.Fill());
    }

    public Node Icon { get; }

    public bool IsRewardMode { get; private set; }

    private static ISubsService Subs => GServices.Subs;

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
        _text.ChangeTo(Modeler.Game.Subs);
        _barView.ChangeTo(fill);
        if (fill < _signalRatio)
            return;

        _signalRatio += 1f / 3;
        _anim.PlayStep();
    }

    private void SetRewardModeOn()
    {
        SetRewardMode(true);
        _text.ChangeTo(Subs.StageStart + Subs.StageTotal);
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
