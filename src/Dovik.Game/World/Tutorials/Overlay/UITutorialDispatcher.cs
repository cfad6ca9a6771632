namespace Dovik.Game.Scenery;

/// <summary>Lets one guided tutorial run at a time, and shows its steps.</summary>
public sealed class UITutorialDispatcher : AInitableUI
{
    private readonly Solid _darkerAll = new Solid(Theme.Shade).Fill();
    private readonly UITutorialCustomDarker _darkerCustom = new UITutorialCustomDarker().Fill();
    private double _nextTutorialTime;
    private UITutorialDuplicator? _activeDuplicator;
    private string? _activeTextKey;
    private bool _isAllLocked;

    public UITutorialDispatcher()
    {
        var duplicates = Kit.Group().Fill();
        Links = new UITutorialLinker(duplicates);
        this.Fill().Inactive().Having(new Canvas((int)UILayer.Tutorial))
            .With(_darkerAll, _darkerCustom, duplicates, Pointer);
    }

    public UITutorialLinker Links { get; }

    public UITutorialPointer Pointer { get; } = new();

    public bool CanBeginTutorial =>
        Time.Now >= _nextTutorialTime && !UIRoot.Screener.IsAnyShown && !BoostId.Fire.ToModel().IsActive;

    public override void Init() => HideHighlighted();

    public override void Free() => HideHighlighted();

    public void BeginTutorial() => UIRoot.Screener.SetCustomShowing(true);

    public void EndTutorial(string systemName)
    {
        UIRoot.Screener.SetCustomShowing(false);
        EcsUtil.TurnSystem(systemName, false);
        _nextTutorialTime = Time.Now + Consts.TUTORIAL.MIN_SECS_BETWEEN;
    }

    /// <param name="isToTap">False for something that is only to be looked at.</param>
    /// <param name="isLive">True for something that is shown changing: its copy is not held still.</param>
    public void Highlight(UITutorialDuplicator dup, string textKey, bool isToTap = true, bool isLive = false)
    {
        // Steps highlight anew in every run; the copy is set going only when the highlight begins.
        var isBeginning = dup != _activeDuplicator || textKey != _activeTextKey;
        if (isBeginning)
            HideDuplicate();
        ShowHighlight(dup.TargRT, EDarkerType.All, textKey, isToTap ? dup.TargRT : null);
        if (!isBeginning)
            return;

        (_activeDuplicator, _activeTextKey) = (dup, textKey);
        dup.SyncWithTarget(isLive);
    }

    public void Highlight(TutorialLink link, EDarkerType darker, string textKey) =>
        Highlight(link.Rect, darker, textKey, link.Button);

    /// <param name="button">What the hand points at. Without one, nothing at all can be tapped.</param>
    public void Highlight(Node rt, EDarkerType darker, string textKey, Node? button)
    {
        HideDuplicate();
        ShowHighlight(rt, darker, textKey, button);
    }

    public void HideHighlighted()
    {
        HideDuplicate();
        SetDarker(EDarkerType.None, Node);
        UIRoot.ScreenLocker.UnlockAroundRT();
        SetAllLocked(false);
        SetActive(false);
        Pointer.Clear();
    }

    private void ShowHighlight(Node rt, EDarkerType darker, string textKey, Node? button)
    {
        SetDarker(darker, rt);
        UIRoot.ScreenLocker.LockAroundRT(rt);
        SetAllLocked(button == null);
        SetActive(true);
        Pointer.Show(textKey, rt, button);
    }

    private void HideDuplicate()
    {
        _activeDuplicator?.Hide();
        (_activeDuplicator, _activeTextKey) = (null, null);
    }

    private void SetDarker(EDarkerType type, Node rt)
    {
        UIRoot.Main.TutorialDarker.SetActive(type == EDarkerType.OnlyMainScreen);
        _darkerAll.SetActive(type == EDarkerType.All);

        // What a screen shows should stay legible around the highlight.
        var shade = UIRoot.Screener.IsScreenShown ? Theme.Shade.WithAlpha(0.5f) : Theme.Shade;
        _darkerAll.Color = _darkerCustom.Color = shade;
        if (type == EDarkerType.AroundRT)
            _darkerCustom.DarkExceptRT(rt);
        else
            _darkerCustom.SetActive(false);
    }

    private void SetAllLocked(bool isLocked)
    {
        if (isLocked && !_isAllLocked)
            UIRoot.ScreenLocker.LockAll();
        else if (!isLocked && _isAllLocked)
            UIRoot.ScreenLocker.UnlockAll();
        _isAllLocked = isLocked;
    }
}
