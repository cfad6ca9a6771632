/*
 * Shows the piggy bank's total in a notice that stays up while gold keeps coming. Init records the
 * starting total and must run before the first Show. Show starts the routine if none is running,
 * and otherwise signals the running one through _isChangeRequested and _hideTime. The routine
 * plays the entrance, counts, waits for the deadline or another request, and hides.
 */
namespace Dovik.Game.UI;

/// <summary>The piggy bank pops up under the top panel and counts its new gold. A tap on it opens the shop.</summary>
public sealed class UIPiggyNotif : Component
{
    private const float ShowSecs = 3.5f;
    private const float DelayAfterShow = 0.9f;
    private const float DelayBeforeHide = 0.8f;

    private readonly UINumbFastToSlow _numb = new(Kit.Caption(150).Colored(Theme.GoldText), useStrNumb: false);
    private readonly UINumbColor _numbColor;
    private readonly Node _fullGO =
        Kit.Tag(Theme.Alert, Kit.TagText().Having(new TranslateItemWithPrePostfix("PIGGY_FULL", postfix: "!")));
    private readonly UIPiggyNotifAnim _anim;
    /// <summary>
    /// The total at the last Show, from which the next count starts.
    /// </summary>
    private int _prevValue;
    private double _hideTime;
    private bool _isChangeRequested;
    private bool _isShowing;

    public UIPiggyNotif()
    {
        _numbColor = new UINumbColor(_numb);
        var icon = Kit.Picture("piggy", 190).Left();
        var back = Kit.Pill(Theme.Panel, 340, 96).Pivoted(0, 0.5f).Right().With(
            Kit.Icon("gold", 72).Right(172),
            _numb.Right(22),
            _fullGO.Right(20).Top(-42));
        _anim = new UIPiggyNotifAnim(icon, back, cbHidden: () => SetActive(false));
        this.Sized(430, 150).Inactive().With(Kit.Tappable(OnTap, back, icon).Fill());
    }

    public void Init() => _prevValue = Modeler.Game.PiggyGoldTotal;

    public void Free()
    {
        SetActive(false);
        _numbColor.Reset();
    }

    /// <summary>
    /// With 50 shown last and 80 now, the count runs from 50 to 80. A call while the notice is up
    /// skips the reset, asks for another count and moves the deadline to 3.5 s from now.
    /// </summary>
    public void Show()
    {
        // Activated first, because the routine lives only as long as the node is active.
        SetActive(true);
        _fullGO.SetActive(PiggyBank.IsFull);
        if (!_isShowing)
        {
            // After a purchase the bank holds less than it last showed, and must not count down.
            _numb.Set(Math.Min(_prevValue, Modeler.Game.PiggyGoldTotal));
            StartRoutine(CrShowing());
        }

        EcsUtil.Create(new PiggyNotifShownEvent());
        _isChangeRequested = true;
        _prevValue = Modeler.Game.PiggyGoldTotal;
        _hideTime = Time.Now + ShowSecs;
    }

    // The routine ends with the node, as when a story scene puts the HUD away.
    protected override void OnDisable() => _isShowing = false;

    private static void OnTap() => UIRoot.DonateShopScreen.OnShowTap();

    private IEnumerator<Wait> CrShowing()
    {
        _isShowing = true;
        _anim.Show();
        yield return Wait.Seconds(DelayAfterShow);

        Audios.Instance.PiggyNotif.Play();
        while (_isChangeRequested)
        {
            // Cleared before counting, so that a Show during the wait below is noticed and brings
            // another round.
            _isChangeRequested = false;
            _numbColor.SetColorInc();
            _numbColor.SetBlock(true);
            _numb.ChangeTo(Modeler.Game.PiggyGoldTotal);
            // Waits 1.8 s. After the 0.9 s entrance, the first count thus keeps its colour until
            // 2.7 s, 0.8 s before the earliest hiding.
            yield return Wait.Seconds(ShowSecs - DelayBeforeHide - DelayAfterShow);

            _numbColor.SetColorNorm();
            _numbColor.SetBlock(false);
            // Ends on a new request, which repeats the outer loop, or at the deadline, which hides
            // the notice.
            while (!_isChangeRequested && Time.Now < _hideTime)
                yield return Wait.Frame;
        }

        _anim.Hide();
        // Cleared as the hiding starts, so a Show during it begins a new routine, whose _anim.Show
        // pauses the hide tween before it can deactivate the node.
        _isShowing = false;
    }
}
