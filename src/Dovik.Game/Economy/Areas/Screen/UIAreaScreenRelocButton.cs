/*
 * Decides what the relocation button says, how it looks and where a tap leads for the page in
 * sight. SyncWithShownArea works this out from the player's area, the money progress and the
 * story, and must run again when any of them changes. OnTap then relies on the state left by that
 * sync: an active story lock leads to a stuffs screen, and otherwise the callback is run.
 */
namespace Dovik.Game.Economy;

/// <summary>Relocates. While the story holds the player back, it shows the stuffs to buy and leads to them.</summary>
public sealed class UIAreaScreenRelocButton : Component
{
    private const float Width = 680;
    private const int StuffsCount = 3;

    private readonly Label _mainText = Kit.Caption(Width - 60, Theme.TitleText);
    private readonly Image[] _stuffsImages = [.. Enumerable.Range(0, StuffsCount).Select(_ => new Image().Sized(100))];
    private readonly Node _storyLock;
    private readonly UIButtonExtended _button;
    private readonly Action _cbRelocateTap;
    private EStuffId _firstStuffInTargs;

    public UIAreaScreenRelocButton(Action cbRelocateTap)
    {
        _cbRelocateTap = cbRelocateTap;
        var lockText = Kit.Caption(300, Theme.BodyText).Keyed("AREA_SCREEN_STORY_LOCK");
        _storyLock = Kit.Row(gap: 8, [lockText, .. _stuffsImages]);
        this.Sized(Width, 156).With(_button = Kit.Button(Theme.Disabled, OnTap, _mainText, _storyLock).Fill());
    }

    public void SyncWithShownArea(int shownArea)
    {
        var area = Modeler.Game.Area;
        // Just the page right after the player's area can be bought, and none once the player is
        // in the last available area.
        var isNext = shownArea == area + 1 && area < Consts.AREA.LAST_AVAILABLE_ID;
        var isEnoughMoney = isNext && GServices.Area.Progress >= 1;
        var isStoryLocked = isEnoughMoney && GServices.Story.IsAreaLocked(area);

        // A story lock leaves the button tappable though it looks disabled, since the tap then
        // leads to the stuffs.
        _button.IsInteractable = isEnoughMoney;
        _button.Look = isEnoughMoney && !isStoryLocked ? Theme.Buy : Theme.Disabled;
        _mainText.SetActive(!isStoryLocked);
        // With the player in area 2, page 1 gives PREV, page 2 CURR, page 3 RELOC or NO_MONEY, and
        // page 4 NEXT.
        _mainText.Text = (shownArea - area) switch
        {
            < 0 => Stringer.AREA_SCREEN_BUTTON_PREV,
            0 => Stringer.AREA_SCREEN_BUTTON_CURR,
            _ when isEnoughMoney => Stringer.AREA_SCREEN_BUTTON_RELOC,
            _ when isNext => Stringer.AREA_SCREEN_BUTTON_NO_MONEY,
            _ => Stringer.AREA_SCREEN_BUTTON_NEXT,
        };

        _storyLock.SetActive(isStoryLocked);
        if (isStoryLocked)
            ShowStoryTargStuffs();
    }

    private void ShowStoryTargStuffs()
    {
        var stuffs = GServices.Story.GetTargStuffsLeft();
        // With no targets left to name, the stuffs of the lowest level stand in, so that there is
        // a first one to lead to.
        if (stuffs.Count == 0)
            stuffs = GServices.Stuffs.GetSortedStuffsByLowestLvl().ConvertAll(stuff => stuff.Id);

        _firstStuffInTargs = stuffs[0];
        for (var i = 0; i < _stuffsImages.Length; i++)
        {
            // Spare images are hidden: two stuffs leave the third image off.
            _stuffsImages[i].SetActive(i < stuffs.Count);
            if (i < stuffs.Count)
                _stuffsImages[i].Sprite = Datas.Stuffs.GetStuffIcon(stuffs[i]);
        }
    }

    private void OnTap()
    {
        if (!_storyLock.IsActive)
        {
            _cbRelocateTap();
            return;
        }

        var screen = UIRoot.StuffsScreens[(int)_firstStuffInTargs.ToType()];
        screen.OnShowTap();
        screen.ScrollToStuff(_firstStuffInTargs);
    }
}
