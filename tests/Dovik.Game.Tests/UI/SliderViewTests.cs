/*
 * Drives a two-page slider by swipes and records its switch events in a list that the tests
 * compare. Negative swipes lead to side 1 and positive ones to side -1, with pages resting 1080
 * apart.
 */
namespace Dovik.Game.Tests;

public sealed class SliderViewTests : WidgetTest
{
    private readonly UISliderView _slider;
    private readonly List<(int Item, int Side)> _switches = [];

    public SliderViewTests()
    {
        _slider = Show(new UISliderView(new UISliderViewItem(), new UISliderViewItem()).Sized(900));
        _slider.EvSwitch += (item, side) => _switches.Add((item, side));
    }

    [Theory]
    [InlineData(-450, 1)]
    [InlineData(450, -1)]
    public void ALongSwipeTurnsOnePage(float swipe, int side)
    {
        Drag(swipe, 0);
        // Switch is called while the finger is still down, yet swipe and call together must give a
        // single event.
        _slider.Switch(side);
        LetGo(thenWait: 1);

        Assert.Equal([(1, side)], _switches);
        Assert.Equal((0, -side * 1080), (_slider.ShownItem.CurrPos, _slider.HiddenItem.CurrPos));
    }

    [Theory]
    [InlineData(-100, -100, -50)]
    [InlineData(450, 30, 80)]
    public void AShortOrForbiddenSwipeSpringsBack(float swipe, float least, float most)
    {
        _slider.CanSwitchPrev = false;

        Drag(swipe, 0);
        // An allowed swipe of -100 moves the page by at least half of that, while a forbidden 450
        // is held back to 30 to 80.
        Assert.InRange(_slider.ShownItem.CurrPos, least, most);
        LetGo(thenWait: 1);

        Assert.Empty(_switches);
        Assert.Equal(0, _slider.ShownItem.CurrPos);
    }

    [Theory]
    [InlineData(-100)]
    [InlineData(-300)]
    public void AResetEndsADragOrAMove(float swipe)
    {
        Drag(swipe, 0);

        _slider.ResetSlider();
        // The finger is still pressed, so this move would shift the page if the reset had left the
        // drag alive.
        Finger.Move(Middle + new Vector2(-400, 0));
        Headless.Run(1);

        Assert.Equal((0, 0, 1080), (_slider.ShownItemIndex, _slider.ShownItem.CurrPos, _slider.HiddenItem.CurrPos));
    }
}
