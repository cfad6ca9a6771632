/*
 * Checks the small HUD widgets one by one, without a running game: the column of icons, the
 * collapse animation, the info, the badge, the switch and the state group. A test shows a widget,
 * calls or taps it and runs time on before it reads the result. Icons from MakeIcon count their
 * taps in _taps, which starts at 0 because xUnit creates the class anew for each test.
 */
namespace Dovik.Game.Tests;

public sealed class HudWidgetTests : WidgetTest
{
    private int _taps;

    [Fact]
    public void TheColumnClosesGapsAndAHidingIconIsOutOfPlay()
    {
        UIIcon[] icons = [MakeIcon(), MakeIcon(), MakeIcon()];
        var panel = Show(new UIIconsPanel().With(icons));
        Array.ForEach(icons, panel.ShowIcon);
        Headless.Run(1);
        // Y is the centre of an icon: each is 100 high with a gap of 20, hence steps of 120.
        Assert.Equal([50, 170, 290], icons.Select(icon => icon.RtMain.Y));

        Tap(icons[0]);
        panel.HideIcon(icons[0]);
        // Asking for an icon that is still hiding does not bring it back, and the tap after it is
        // not counted: _taps stays 1 and the icon ends Hidden.
        panel.ShowIcon(icons[0]);
        Tap(icons[0]);
        icons[1].Collapse();
        Headless.Run(1);
        Assert.Equal((1, EIconState.Hidden, false), (_taps, icons[0].State, icons[0].Node.IsActive));

        panel.ShowIcon(icons[0]);
        Headless.Run(1);
        // The icon shown again goes to the end. The collapsed one fills 0 to 60 with its centre at
        // 30, the next 80 to 180, and the returning one 200 to 300.
        Assert.Equal([250, 30, 130], icons.Select(icon => icon.RtMain.Y));
        Assert.Equal(100, icons[0].RtForHighlight.WorldRect.Width);
    }

    [Fact]
    public void AnInterruptedCollapseStillEndsExpanded()
    {
        var parts = Enumerable.Range(0, 7).Select(_ => new Node().Sized(140).At(0, 70)).ToArray();
        var anim = new UIIconAnimCollapse(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6]);

        anim.Collapse();
        Headless.Run(1);
        Assert.Equal([0, 0, 0, 1, 1], parts[..5].Select(part => part.Scale.X));
        Assert.Equal((30, 86), (parts[5].Y, parts[6].Size.X));

        // Each change starts only 0.3 seconds after the one before, and the last one, Expand, must
        // decide the final pose.
        foreach (var change in new Action[] { anim.Expand, anim.Collapse, anim.Expand })
        {
            change();
            Headless.Run(0.3f);
        }

        Headless.Run(1);
        Assert.Equal([1, 1, 1, 0, 0], parts[..5].Select(part => part.Scale.X));
        Assert.Equal((70, 140), (parts[5].Y, parts[6].Size.X));
    }

    [Fact]
    public void AnInfoGoesAwayAtATouchAnywhere()
    {
        var info = Show(new UIIconInfo(side: 1));
        info.Show(withDelay: true);
        Headless.Run(2);
        Assert.True(info.Node.IsActive);

        Finger.Press(Vector2.Zero);
        Headless.Run(1);

        Assert.False(info.Node.IsActive);
    }

    [Fact]
    public void ABadgeShakesAtOnceOnlyWhenItWasAlreadyShown()
    {
        var badge = Show(new UIIndicator());

        badge.Set(3);
        Headless.Run(0.5f);
        Assert.Equal((1, 0), (badge.Node.Scale.X, badge.Node.Rotation));

        badge.Set(5);
        // A negative count is ignored: the badge keeps showing 5, while the 0 further down hides
        // it.
        badge.Set(-1);
        // Short enough to catch the shake while the badge is still turned.
        Headless.Run(0.06f);
        Assert.Equal("5", badge.Base.Text);
        Assert.NotEqual(0, badge.Node.Rotation);

        badge.Set(0);
        Assert.False(badge.Node.IsActive);
    }

    [Fact]
    public void ASwitchTellsOfTapsAndSetsButNotOfSilentSets()
    {
        var view = Show(UISwitchView.Between("SETTINGS_BUTTON_OFF", "SETTINGS_BUTTON_ON"));
        var heard = new List<bool>();
        view.EvSwitched += heard.Add;

        Tap(view);
        view.Set(true);
        view.SetWithoutEvent(false);
        Tap(view);

        // The tap turns it on, Set reports true although nothing changed, the silent set turns it
        // off unheard, and the last tap turns it on again.
        Assert.Equal([true, true, true], heard);
    }

    [Fact]
    public void AStateGroupClampsAndAppliesOnlyChanges()
    {
        var (mark, button) = (new Node(), new UIButtonExtended());
        var group = new StateGroup(
            new StateSceneObject(mark, false, true, new(false, "spent")), new StateButton(button, true, false));
        Assert.Equal((false, true), (mark.IsActive, button.IsInteractable));

        group.SetNewState(9);
        // 9 is clamped to the last state of the group, 2. The button has only two states, so it
        // takes its own last one, which is not interactable.
        Assert.Equal((2, "spent", false), (group.State, group.StateName, button.IsInteractable));

        group.SetNewState(1);
        // Changed behind the group's back as a marker: repeating state 1 must not overwrite it,
        // nor may "spent", which for the button is clamped to the state it already has.
        button.IsInteractable = true;
        group.SetNewState(1);
        group.SetState("spent");
        Assert.Equal((false, true), (mark.IsActive, button.IsInteractable));
    }

    private UIIcon MakeIcon() => new(new Node().Sized(100), () => _taps++) { CollapsedSizeY = 60 };
}
