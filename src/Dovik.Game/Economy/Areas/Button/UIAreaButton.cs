namespace Dovik.Game.Economy;

/// <summary>The HUD's way to the areas. It fills with the progress, and pulses when it is time to move.</summary>
public sealed class UIAreaButton : AInitableUI
{
    private const float BarWidth = 270;
    private const float BarHeight = 26;

    private readonly UIButtonExtended _button;
    private readonly UIAreaButtonAnim _anim;
    private readonly Label _nameText = Kit.Caption(BarWidth + 10, 38);
    private readonly BarFiller _filler = new(Theme.Buy, BarWidth, BarHeight, inset: 4);
    private bool _isProgressRequested;

    public UIAreaButton()
    {
        var iconAnim = new UIAreaButtonIconAnim(
            areaFace: Kit.Group(
                Kit.Icon("pin", 72).Left(16).At(52, 3),
                _nameText.At(34, -13),
                Kit.Patch(Theme.Ink, BarHeight / 2).Sized(BarWidth, BarHeight).At(34, 26).With(_filler)),
            progressText: Kit.Caption(360, 38).Sized(360, 104).At(0, 2));

        this.With(_button = Kit.Button(Theme.Travel, OnTap, iconAnim).Fill());
        _anim = new UIAreaButtonAnim(_button, iconAnim);
    }

    public bool IsRelocPulsing => _anim.State == UIAreaButtonAnim.EState.Relocation;

    public Node TutorialRt => Node;

    private static bool CanShowRelocation =>
        !UIRoot.Screener.IsAnyBesidesScreenShown && UIRoot.Screener.ActiveScreen != UIRoot.AreaScreen;

    public override void Init()
    {
        _isProgressRequested = false;
        _anim.ToIdle();
        SyncArea();
    }

    public void SyncArea()
    {
        _nameText.Text = Stringer.GetAreaName(Modeler.Game.Area);
        _filler.Value = GServices.Area.Progress;
    }

    public void RequestProgressMilestone() => _isProgressRequested = true;

    public void OnMoneyChanged()
    {
        _filler.Value = GServices.Area.Progress;
        if (CanShowRelocation && GServices.Area.IsRelocAvailable)
        {
            _anim.ToRelocation();
        }
        else if (IsRelocPulsing)
        {
            _anim.ToIdle();
        }
        else if (_isProgressRequested && _anim.State == UIAreaButtonAnim.EState.Idle)
        {
            _isProgressRequested = false;
            _anim.ShowProgress(GetProgressStr(GServices.Area.Progress));
        }
    }

    public static void OnTap() => UIRoot.AreaScreen.RequestShow();

    private static string GetProgressStr(float progress) =>
        $"{(progress * 100).RoundToInt()}%\n{Stringer.AREA_BUTTON_PROGRESS.SizedPercentInUI(80)}";
}
