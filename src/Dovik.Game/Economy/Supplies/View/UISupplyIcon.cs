namespace Dovik.Game.Economy;

/// <summary>A running supply on the HUD, with its time left. It folds up small when it has been left alone.</summary>
public sealed partial class UISupplyIcon : Component
{
    private const float CollapseDelay = 10;
    private const float TimerStepSecs = 0.5f;
    private const float Hour = 3600;

    private float _secsBeforeCollapse;

    public ESupplyId Id { get; }

    public UIIcon Base { get; }

    private float SecsLeft => Id.ToModel().SecsLeft;

    public void OnInit()
    {
        _info.SetText(GServices.Supplies.GetSupplyInfoText(Id, isFull: false));
        _image.Sprite = _imageMini.Sprite = Datas.Supplies.Icons[(int)Id];

        var mult = Consts.Supplies.All[(int)Id].Value.ToString(Stringer.F0, LangService.Culture);
        var hasMult = Consts.SPECIAL.USE_NEW_BOOSTERS && Id.IsIncomeMult;
        _multText.Text = _multTextMini.Text = hasMult ? "x" + mult.SizedPercentInUI(130) : "";
        _imageMini.Node.X = hasMult ? -MiniSpread : 0;
    }

    public void HideInfo() => _info.Hide();

    // An icon that folded up before its supply ran out comes back folded.
    protected override void OnEnable()
    {
        _secsBeforeCollapse = CollapseDelay;
        if (!Base.IsCollapsed)
            Base.Expand();
        StartRoutine(CrTimer());
        if (Consts.SPECIAL.USE_NEW_BOOSTERS)
            StartRoutine(CrCollapseControl());
    }

    private void OnTap()
    {
        _info.Show(withDelay: Base.IsCollapsed);
        _secsBeforeCollapse = CollapseDelay;
        if (Base.IsCollapsed)
            Expand();
    }

    private void Expand()
    {
        _secsBeforeCollapse = CollapseDelay;
        Base.Expand();
    }

    // Never ends by itself: a supply can be used again in the very run in which it ran out.
    private IEnumerator<Wait> CrTimer()
    {
        while (true)
        {
            UpdateTimer();
            yield return Wait.Seconds(TimerStepSecs);
        }
    }

    private void UpdateTimer()
    {
        var collapsedMode = SecsLeft >= Hour ? UITimer.EMode.HoursMins : UITimer.EMode.MisSecs;
        _timer.Mode = Base.IsCollapsed ? collapsedMode : UITimer.EMode.Full;
        _timer.ChangeTo(SecsLeft);
    }

    private IEnumerator<Wait> CrCollapseControl()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Base.IsCollapsed || _secsBeforeCollapse-- > 0)
                continue;

            Base.Collapse();
            HideInfo();
            UpdateTimer();
        }
    }
}
