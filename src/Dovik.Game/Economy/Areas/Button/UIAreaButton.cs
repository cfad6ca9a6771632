/*
 * Shows the area's name and progress, and decides which state UIAreaButtonAnim should be in.
 * SyncProgress keeps the bar and caption current, while OnMoneyChanged also chooses the pulse. A
 * milestone is only noted by RequestProgressMilestone and waits in _isProgressRequested for a
 * later OnMoneyChanged that finds the button idle.
 */
namespace Dovik.Game.Economy;

/// <summary>The HUD's way to the areas. It fills with the progress, and pulses when it is time to move.</summary>
public sealed class UIAreaButton : AInitableUI
{
    private const float BarWidth = 360;
    private const float BarHeight = 18;

    private readonly UIButtonExtended _button;
    private readonly UIAreaButtonAnim _anim;
    private readonly Label _nameText = Kit.Caption(BarWidth + 16, Theme.BodyText).Named("Name");
    private readonly BarFiller _filler = new(Palette.Flat(Color.White), BarWidth, BarHeight, inset: 2);
    private int _shownPercent;
    private bool _isProgressRequested;

    public UIAreaButton()
    {
        var iconAnim = new UIAreaButtonIconAnim(
            areaFace: Kit.Group(
                _nameText.At(0, -6),
                Kit.Patch(Theme.Ink.WithAlpha(0.5f), BarHeight / 2).Sized(BarWidth, BarHeight).At(0, 32)
                    .With(_filler)),
            progressText: Kit.Caption(360, 38).Sized(360, 104).At(0, 2));

        this.With(_button = Kit.Button(Theme.Travel, OnTap, iconAnim).Fill());
        _anim = new UIAreaButtonAnim(_button, iconAnim);
    }

    public bool IsRelocPulsing => _anim.State == UIAreaButtonAnim.EState.Relocation;

    public Node TutorialRt => Node;

    /// <summary>
    /// The pulse would be pointless on the area screen itself, and is held back while a screen lies
    /// over the HUD.
    /// </summary>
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
        // No percent equals -1, so SyncProgress cannot return early and the caption takes the new
        // area's name.
        _shownPercent = -1;
        SyncProgress();
    }

    public void RequestProgressMilestone() => _isProgressRequested = true;

    public void OnMoneyChanged()
    {
        SyncProgress();
        // Relocation goes first and may cut a milestone short. If it is no longer possible, or a
        // screen hides it, the pulse ends. A milestone plays only from idle, so a waiting request
        // survives the other two branches and shows the progress of the moment it plays.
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

    private void SyncProgress()
    {
        // The bar takes the exact value and only the caption is rounded: 0.996 rounds to 100 but
        // is shown as 99.
        var progress = _filler.Value = GServices.Area.Progress;

        // 100% would promise a move that cannot be made yet.
        var percent = progress < 1 ? Math.Min(99, (progress * 100).RoundToInt()) : 100;
        // The label is left alone while its percent stays the same, however often money changes.
        if (percent == _shownPercent)
            return;

        _shownPercent = percent;
        _nameText.Text = $"{Stringer.GetAreaName(Modeler.Game.Area)} · {percent}%";
    }
}
