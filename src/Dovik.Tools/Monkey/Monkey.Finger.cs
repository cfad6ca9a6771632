/*
 * Turns random draws into presses, drags, wheel turns and waits on the running game. Aimed actions
 * choose their point through AimAtButton and mostly go through Click, which notes the action,
 * presses, waits and releases, stepping the game in between. Every action writes its note before
 * it touches the game, so that a failure finds it among the last actions. A finger may stay down
 * from one action to the next, and Click lifts it first.
 */
namespace Dovik.Tools;

// What the monkey does with the mouse.
public sealed partial class Monkey
{
    private readonly Dictionary<string, int> _tapsByPath = [];

    private PointerInput Input => Game.Host.Scene.Input;

    private void TapButton() => Click("tap", AimAtButton());

    /// <summary>Both are chosen first, so the second tap lands on whatever the first has put there.</summary>
    private void TapTwoButtons()
    {
        var (first, second) = (AimAtButton(), AimAtButton());
        Click("tap", first);
        Click("and at once", second);
    }

    private void DrumOnButton()
    {
        // Aimed once for all of the 2 to 11 taps, so the later ones hit whatever the first has
        // opened there.
        var point = AimAtButton();
        for (var taps = _random.Next(2, 12); taps > 0; taps--)
            Click("drum on", point);
    }

    private void TapBlindly() => Click("tap blindly", AnyPoint());

    /// <summary>
    /// Between favours short times: half of these holds last less than the root of 0.3 * 12, about
    /// 1.9 s.
    /// </summary>
    private void HoldTheWorld() => Click("hold", HeadlessGame.OpenGround, Between(0.3, 12));

    private void HoldButton() => Click("hold", AimAtButton(), Between(0.3, 4));

    private void Drag()
    {
        // The end may lie outside the scene by up to a fifth of its size: on a width of 1000 it
        // runs from -200 to 1200.
        var (from, to) = (AnyPoint(), AnyPoint() * 1.4f - Scene.Size * 0.2f);
        Note($"drag {Describe(from)} to {to:F0}");
        Game.Drag(from, to, (float)Between(0.05, 1));
    }

    private void TurnWheel()
    {
        var (point, notches) = (AnyPoint(), _random.Next(-12, 9));
        Note($"wheel {notches} over {Describe(point)}");
        Game.Wheel(point, notches);
    }

    private void LeaveFingerDown()
    {
        // Nothing here releases the finger. It stays down through the steps that follow, until a
        // Click or something else lets it go.
        var point = Chance(0.5) ? AimAtButton() : AnyPoint();
        Note($"press and stay on {Describe(point)}");
        Input.Press(point);
        Game.Step();
    }

    private void Idle()
    {
        Note("idle");
        Wait(Between(2, 90));
    }

    /// <summary>Lets the scripted player get on until something comes up, for the monkey to answer.</summary>
    private void PlayProperly()
    {
        if (!IsInputFree)
            return;

        // The end is measured in played time, which OnStepped moves on, so this works only while
        // that handler is attached.
        var (end, isSponsored) = (_playedSecs + Between(5, 120), Chance(0.5));
        Note($"the scripted player plays{(isSponsored ? ", sponsored" : "")}");
        new ScriptedPlayer(Game).PlayUntil(() =>
        {
            // Given each time the condition is asked, so a sponsored stretch gets through areas
            // much faster.
            if (isSponsored)
                Sponsor.Give(shareOfArea: 0.005f);
            return _playedSecs > end || !IsInputFree;
        });
    }

    private void Click(string verb, Vector2 point, double seconds = 0)
    {
        Note($"{verb} {Describe(point)}");
        if (Input.IsDown)
        {
            Input.Release(Input.Position);
            Game.Step();
        }

        Input.Press(point);
        Game.Step();
        // With no seconds to wait this makes no step, and the press lasts for the single step
        // above.
        Wait(seconds);
        Input.Release(point);
        Game.Step();
    }

    /// <summary>Of two buttons within reach the less tried one, so that rare ones get their share.</summary>
    private Vector2 AimAtButton()
    {
        var buttons = ReachableButtons();
        if (buttons.Count == 0)
            return AnyPoint();

        // The two picks may be the same button. Of two buttons, one of them tapped often, that one
        // is chosen only if both picks fall on it, one time in four.
        var button = new[] { Pick(buttons), Pick(buttons) }.MinBy(node => _tapsByPath.GetValueOrDefault(node.Path))!;
        _tapsByPath[button.Path] = _tapsByPath.GetValueOrDefault(button.Path) + 1;
        return button.WorldRect.Center;
    }

    private List<Node> ReachableButtons() => [.. Game.Buttons().Where(Game.CanTap)];

    private Vector2 AnyPoint() => Scene.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private string Describe(Vector2 point) => $"{Input.HitTest(point)?.Path ?? "the world"} at {point:F0}";
}
