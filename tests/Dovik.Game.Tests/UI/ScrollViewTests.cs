/*
 * Checks a scroll view through simulated touches and wheel turns on the 600 by 800 list built by
 * MakeList. Rows are 200 high, so the furthest position is 200 times the active rows minus 800, or
 * 0 when they fit, and the expected ends follow from that. Gestures come from the base class: Drag
 * leaves the finger down, so LetGo must follow before gliding or springing back can be seen.
 */
namespace Dovik.Game.Tests;

public sealed class ScrollViewTests : WidgetTest
{
    private int _clicks;

    [Fact]
    public void TheListFollowsTheFingerAndGlidesOnOnlyWhenFlung()
    {
        var view = MakeList(rows: 20);

        Drag(0, -200);
        // Two still frames before release take the speed out of the drag, so the list stops at
        // exactly 200. The second drag has no such pause and glides on from 400.
        Headless.Step(2);
        LetGo();
        Assert.Equal(200, view.ContentPos);

        Drag(0, -200);
        LetGo();
        Assert.InRange(view.ContentPos, 500, 700);
        Assert.False(view.IsInertia);
    }

    [Theory]
    [InlineData(20, 100, 60, 0)]
    [InlineData(2, 100, 60, 0)]
    [InlineData(2, -100, 60, 0)]
    [InlineData(2, -100, 3, 0)]
    [InlineData(5, -300, 30, 200)]
    public void BeyondAnEndItStretchesAndThenRestsOnThatEnd(int rows, float pull, int fps, float end)
    {
        var view = MakeList(rows);
        Headless.FrameSecs = 1f / fps;

        Drag(0, pull);
        // Each case pulls 100 past an end. Five rows give a range of 5 * 200 - 800 = 200, so a
        // pull of 300 spends 200 reaching the end. Resistance shrinks the remaining 100 to about
        // 25.1, whatever the frame rate.
        Assert.Equal(25.1f, Math.Abs(view.ContentPos - end), 0.1f);

        LetGo();
        Assert.Equal((end, false), (view.ContentPos, view.IsSpringing));
    }

    [Fact]
    public void AFlingThatHitsTheEndComesBackToIt()
    {
        var view = MakeList(rows: 6);

        Drag(0, -300, frames: 3);
        LetGo();

        Assert.Equal(400, view.ContentPos);
    }

    [Fact]
    public void AButtonInTheListTakesAShakyTapButNotADrag()
    {
        var view = MakeList(rows: 20, withButtons: true);
        view.ContentPos = 100;

        Drag(0, -10);
        LetGo();
        Assert.Equal((1, 100), (_clicks, view.ContentPos));

        Drag(0, -300);
        LetGo();
        Assert.Equal(1, _clicks);
        Assert.True(view.ContentPos > 300);
    }

    [Fact]
    public void TheWheelScrollsWithinTheEndsUnlessSomethingCoversTheList()
    {
        var view = MakeList(rows: 6, withButtons: true);

        // A notch is worth 150, and the turns build on each other: 0 to 300, 600 cut to 400, back
        // to 250, then cut to 0.
        Assert.Equal([300, 400, 250, 0], new float[] { -2, -9, 1, 9 }.Select(Turn));
        Show(Kit.Blocker().Fill());
        Assert.Equal(0, Turn(-1));

        float Turn(float notches)
        {
            Finger.Wheel(Middle, notches);
            Headless.Run(1);
            return MathF.Round(view.ContentPos);
        }
    }

    [Fact]
    public void RowsAreFoundWhileTheScreenIsStillScaledAway()
    {
        var view = MakeList(rows: 10).Scaled(0);
        var rows = view.ContentRT.Children;

        view.ScrollToRT(rows[2]);
        // Row 2 starts at 400 and is shown with 20 to spare above it. Hiding row 1 moves it to
        // 200, hence 180. Row 9 is limited by the end, 9 * 200 - 800 = 1000.
        Assert.Equal(380, view.ContentPos);
        rows[1].SetActive(false);
        view.ScrollToRT(rows[2]);
        Assert.Equal(180, view.ContentPos);
        view.ScrollToRT(rows[9]);
        Assert.Equal(1000, view.ContentPos);
    }

    [Fact]
    public void AListThatShrinksComesBackIntoViewWithItsBar()
    {
        var view = MakeList(rows: 8);
        var track = view.Node.FindAll<UIScrollBar>()[0].Node;
        view.ContentPos = view.ContentMaxPos;

        view.ContentRT.Children[0].SetActive(false);
        view.UpdateSizes();
        Headless.Run(3);

        Assert.Equal(600, view.ContentPos);
        Assert.Equal(track.WorldRect.Bottom, track.Children[0].WorldRect.Bottom, 0.1f);
        Assert.Equal(800f / 1400, track.Children[0].Size.Y / track.RectSize.Y, 0.001f);
    }

    private UIScrollView MakeList(int rows, bool withButtons = false)
    {
        var list = new UIVerticalList(space: 0).FillWidth().With(Enumerable.Range(0, rows)
            .Select(_ => (withButtons ? Kit.Tappable(() => _clicks++).Node : new Node()).Sized(600, 200)));
        var view = Show(new UIScrollView(list, new UIScrollBar()).Sized(600, 800));
        view.Init();
        return view;
    }
}
