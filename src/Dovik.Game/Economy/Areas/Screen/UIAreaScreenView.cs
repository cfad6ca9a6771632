/*
 * Keeps _shownArea as the one source for the postcard, the arrows, the points and the info panel.
 * OnScreenShown sets all of them at once, whereas OnSwitch updates the navigation at once and
 * leaves the panel to the middle of its fade.
 */
namespace Dovik.Game.Economy;

/// <summary>Leafs through the areas, and tells how far off the one in sight is.</summary>
public sealed partial class UIAreaScreenView : Component
{
    private int _shownArea;

    private static int LastArea => Consts.AREA.COUNT - 1;

    public void OnScreenShown()
    {
        // Opens on the next area, or on the last if there is none: with 5 areas, a player in area
        // 4 sees page 4.
        _shownArea = Math.Min(Modeler.Game.Area + 1, LastArea);
        _infoSwitch.Rewind();
        _sliderView.ResetSlider();
        _items[_sliderView.ShownItemIndex].Set(_shownArea);
        SyncNav();
        SyncInfo();
    }

    public void OnMoneyChanged()
    {
        // During a slide _shownArea is already the new page, while the panel may still show the
        // old one.
        if (!_sliderView.IsAnyMoving)
            SyncProgress();
    }

    private void OnSwitch(int itemIndex, int side)
    {
        _shownArea += side;
        _items[itemIndex].Set(_shownArea);
        SyncNav();
        _infoSwitch.Restart();
        Audios.Instance.AreaScreenSlide.Play();
    }

    private void SyncNav()
    {
        _sliderView.CanSwitchPrev = _shownArea > 0;
        _sliderView.CanSwitchNext = _shownArea < LastArea;
        _navPoints.Set(_shownArea);
        _toLeftButton.Set(_sliderView.CanSwitchPrev);
        _toRightButton.Set(_sliderView.CanSwitchNext);
    }

    private void SyncInfo()
    {
        _nameText.Text = Stringer.GetAreaName(_shownArea);
        for (var i = 0; i < _barTexts.Length; i++)
        {
            // The marks split the sum evenly: a total of 1000 gives 0, 500 and 1000.
            var mark = GServices.Area.TotalMinInvestMoney * i / (_barTexts.Length - 1);
            _barTexts[i].Showing(mark.StrNumb()).SetActive(_shownArea == Modeler.Game.Area + 1);
        }

        SyncProgress();
    }

    private void SyncProgress()
    {
        _progressBar.ChangeTo((_shownArea - Modeler.Game.Area) switch
        {
            <= 0 => 1,
            1 => GServices.Area.Progress,
            _ => 0,
        });
        RelocButton.SyncWithShownArea(_shownArea);
    }
}
