/*
 * Runs one random game from its seed: the constructor draws the game's character and launches it,
 * and Play brings it to the planned start, acts until the time is up, and then proves that input
 * is free and that the story goes on. During the acting OnStepped follows the game's steps, where
 * it counts played time, sets the next frame's length, delivers late answers and checks the
 * models. Any exception comes out as a MonkeyFault with the plan and the last actions. All parts
 * draw from one Random, so adding, removing or moving a draw changes what every seed plays.
 */
using System.Security.Cryptography;

namespace Dovik.Tools;

/// <summary>
/// Plays one guided game at random, on a machine where everything fails now and then. All that it does follows from
/// its seed.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int RememberedActions = 25;
    private const int DrawnWidth = 108;

    /// <summary>
    /// A sixtieth stands twice, to be picked twice as often.
    /// </summary>
    private static readonly float[] FrameLengths = [1f / 60, 1f / 60, 1f / 30, 0.1f, 0.2f, Time.MaxFrameSecs];

    private readonly MonkeyPlan _plan;
    private readonly Random _random;
    private readonly FlakyServers _servers;
    private readonly Queue<string> _lastActions = new();
    private readonly (int Weight, Action Do)[] _actions;
    private readonly int _restlessness;
    private readonly bool _isBroke;
    private float? _steadyFrameSecs;
    /// <summary>
    /// Moves only while OnStepped is attached, so neither the making of the save nor the final run
    /// by the scripted player counts.
    /// </summary>
    private double _playedSecs;
    private int _actionCount;
    private Census _peak;

    public Monkey(MonkeyPlan plan)
    {
        _plan = plan;
        // Comes before the servers and the picks below, which all draw from it.
        _random = new Random(plan.Seed);
        _servers = new FlakyServers(_random);

        // Some games are never left, for what builds up over a long sitting; some never pay, and so keep their ads.
        _restlessness = Pick([0, 1, 1, 4]);
        _isBroke = Chance(0.5);
        // Weights are relative: they add up to 903 and twice the restlessness, so a tap on a
        // button comes up about every second time. A restlessness of 0 means that Quit and Kill
        // are never rolled.
        _actions =
        [
            (450, TapButton), (50, BackOut), (40, TapTwoButtons), (30, DrumOnButton), (50, TapBlindly),
            (50, HoldTheWorld), (20, HoldButton), (50, Drag), (50, TurnWheel), (10, LeaveFingerDown), (10, Idle),
            (60, PlayProperly), (10, ChangeFrameLength), (4, Draw), (5, GetWindfall), (6, UpsetServices),
            (4, Minimise), (2, LoseFocus), (2, SetClockBack), (_restlessness, Quit), (_restlessness, Kill),
        ];
        try
        {
            // Launched last, because ChooseOptions needs the random numbers and the servers. A
            // failed launch is reported like any other fault, with its seed.
            Game = new HeadlessGame(ChooseOptions());
        }
        catch (Exception cause)
        {
            throw Fault(cause);
        }
    }

    public HeadlessGame Game { get; }

    /// <summary>How the game went. Its last word is a checksum of the saved state.</summary>
    public string Summary { get; private set; } = "";

    public void Play(double seconds)
    {
        try
        {
            ReachStart();
            UpsetServices();
            // Attached only now, so that the steps which make the save are neither timed nor
            // checked.
            Game.EvStepped += OnStepped;
            while (_playedSecs < seconds)
                Act();

            ProveInputIsFree();
            // From here on the models are no longer checked at each step, late answers are not
            // delivered, and the frame length stays as it was last set.
            Game.EvStepped -= OnStepped;
            ProveGameGoesOn();
            // The stamp is fixed, so that the checksum depends on the state alone and two runs of
            // a seed can be compared by it.
            var state = SHA256.HashData(
                [.. SaveFormat.Write(Modeler.Game, stamp: 0), .. SaveFormat.Write(Modeler.Analytics, stamp: 0)]);
            Summary = $"{_actionCount} actions, {Modeler.Analytics.GameRestartsCount} restarts; at most {_peak}; "
                + Convert.ToHexString(state, 0, 4);
        }
        catch (Exception cause)
        {
            throw Fault(cause);
        }
    }

    public void Dispose() => Game.Dispose();

    private PlayOptions ChooseOptions() => new()
    {
        Seed = _plan.Seed,
        Mode = _plan.Mode,
        Lang = Pick(Translator.AllowedLangs),
        IsGuided = true,
        SkipsToPlay = !_plan.IsNewInstall,
        AdjustHost = setup => setup with { Web = _servers },
        BeforeLaunch = Chance(0.7) ? _servers.Connect : null,
    };

    private void ReachStart()
    {
        if (_plan.IsNewInstall)
            return;

        Note("the scripted player makes the save");
        // Drawn once, outside the condition, which is asked again and again and would otherwise
        // shift its target and use up random numbers.
        var progress = _random.NextSingle();
        Sponsor.PlayUntil(Game, () => _plan.IsAtRestartOffer
            ? ScriptedPlayer.IsRestartOffered
            : Modeler.Game.Area >= _plan.Area && GServices.Area.Progress >= progress);
        // Has to be set before Quit, which launches the game again.
        Game.Options = Game.Options with { SkipsToPlay = false };
        Quit();
    }

    private void Act()
    {
        var roll = _random.Next(_actions.Sum(action => action.Weight));
        // Takes weights off the roll until it falls below zero. A roll of 495 leaves 45 after
        // TapButton's 450 and -5 after BackOut's 50, so BackOut is done. The roll is below the
        // sum, so one action is always found.
        _actions.First(action => (roll -= action.Weight) < 0).Do();
        _actionCount++;

        // Mostly hasty, to catch things while they open and close.
        Wait(Chance(0.5) ? 0 : Between(0.02, 2));
        if (Chance(0.1))
            Soundness.CheckScene(Game.Host.Scene.Root);
        StrikeIfUnfamiliar();
        // The game can only ask to be closed; the monkey does it, even in a game whose
        // restlessness is 0.
        if (Game.Host.Device.IsQuitAsked)
            Quit();
        if (IsProofDue)
            ProveInputIsFree();
    }

    private void OnStepped()
    {
        _playedSecs += Time.RealDeltaTime;
        // Replaces the zero length that Minimise sets, which therefore does not outlast the next
        // step.
        Game.Host.FrameSecs = _steadyFrameSecs ?? (float)Between(FrameLengths[0], Time.MaxFrameSecs);
        _servers.SendLateAnswers();
        Soundness.CheckModel();
        // After a quit the models take some steps to come back, so the holdings wait for them.
        // They are cleared first, to be checked once per quit.
        if (_heldAtQuit is { } held && Soundness.IsModelWhole)
        {
            _heldAtQuit = null;
            held.CheckKept();
        }
    }

    private void Wait(double seconds)
    {
        // Zero seconds make no step at all; any other wait ends with the first step that reaches
        // its end.
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
            Game.Step();
    }

    private void Note(string action)
    {
        _lastActions.Enqueue($"{_playedSecs,9:F2} s  {action}");
        if (_lastActions.Count > RememberedActions)
            _lastActions.Dequeue();
    }

    private MonkeyFault Fault(Exception cause) => new(
        string.Join('\n', [$"{_plan}: {cause.Message}", "The last actions:", .. _lastActions, cause.StackTrace]),
        cause);

    /// <summary>
    /// A share of 0 never comes true and a share of 1 always does, since the draw lies from 0 up to
    /// but not including 1.
    /// </summary>
    private bool Chance(double share) => _random.NextDouble() < share;

    /// <summary>As often short as long: each tenfold stretch of the range is equally likely.</summary>
    private double Between(double least, double most) => least * Math.Pow(most / least, _random.NextDouble());

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
