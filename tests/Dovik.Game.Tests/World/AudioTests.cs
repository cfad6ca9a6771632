/*
 * Plays the game's sounds into a real mixer and checks both which sources are running and how loud
 * the mix is. A recorder beside the audio hub collects the samples, and Peak runs the host for a
 * while and returns the loudest of them. Tests call Start first, because the hub is initialised
 * there after the music and sound settings have been written. Disposal also fails a test if the
 * host logged errors.
 */
namespace Dovik.Game.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost _host = new(adjust: setup => setup with { Mixer = new Mixer() });
    private readonly MixRecorder _recorder;
    private readonly Audios _hub;

    public AudioTests()
    {
        Assert.True(Modeler.TryLoadAll(forceBackup: false));
        // Boost models are filled in by hand for each id, because tests here look them up through
        // ToModel without starting the game.
        Modeler.Game.Boosts = [.. Enum.GetValues<BoostId>().Select(id => new ModelBoost { Id = id })];
        _recorder = _host.Scene.Root.Add(new MixRecorder(_host.Setup.Mixer!));
        _hub = _host.Scene.Root.Add(new Audios());
    }

    private string[] Playing =>
        [.. _hub.Node.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => $"{source.Clip}")];

    public void Dispose()
    {
        _host.Dispose();
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheMixHoldsWhatTheSwitchesAllowAndNeverClips(bool isMusicOn, bool isSoundsOn)
    {
        Start(isMusicOn, isSoundsOn);
        _hub.Person.PlayOnAnim("FREE/hello");
        _hub.Fireboost.OnFireboostStart();
        // With only sounds on the peak must be exactly 0, so the spoken line and the boost music
        // both obey the music switch.
        Assert.Equal(isMusicOn, Peak(seconds: 4) > 0);

        _hub.Node.FindAll<AudioSourceDisableable>().ForEach(effect => effect.Play());
        _hub.StuffSwitch.PlaySingleSwitch();
        _hub.StuffSwitch.StartLongSwitch();
        _hub.TapHold.OnHoldStarted();
        // All effects at once must be loud yet stay below full scale, which is 1. Music alone is
        // quieter, and with both switches off the mix is silent.
        var (least, most) = isSoundsOn ? (0.6f, 0.96f) : isMusicOn ? (0.2f, 0.6f) : (0, 0);
        Assert.InRange(Peak(seconds: 2), least, most);

        _hub.TurnMusic(false);
        _hub.TurnSounds(false);
        // This short stretch is thrown away, so that sound mixed before the switches took effect
        // does not count in the next reading.
        _ = Peak(seconds: 0.02f);
        Assert.Equal(0, Peak(seconds: 1));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void TheBackgroundMusicReturnsAfterABoost(bool wasMusicOn, float boostSecs)
    {
        Start(wasMusicOn);
        _hub.Fireboost.OnFireboostStart();
        // With 0 seconds the boost ends straight after it starts, which checks that the main music
        // returns even then.
        _host.Run(boostSecs);
        // Turning music on in the middle of a boost must bring in the boost's track, not the main
        // one.
        if (!wasMusicOn)
            _hub.TurnMusic(true);
        Assert.Contains("music/fireboost-voice", Playing);

        _hub.Fireboost.OnFireboostEnd();
        _ = Peak(seconds: 1);

        Assert.Equal(["music/main"], Playing);
        Assert.InRange(Peak(seconds: 1), 0.1f, 0.4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HoldingIsHeardDuringABoostOnlyWhenItsMusicIsNot(bool isMusicOn)
    {
        Start(isMusicOn);
        // Time left on the fire boost is what makes holding count as happening during a boost.
        BoostId.Fire.ToModel().SecsLeft = 10;
        var source = _hub.TapHold.Node.Get<AudioSource>()!;

        _hub.TapHold.OnHoldStarted();
        _host.Run(1);
        Assert.Equal(!isMusicOn, source.IsPlaying);

        _hub.Free();
        _host.Run(0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALineAndTheSwitchLoopFadeOutBeforeTheyStop()
    {
        Start();
        _hub.Person.PlayOnAnim("FREE/speak_explain");
        _hub.StuffSwitch.StartLongSwitch();
        _host.Run(0.15f);

        _hub.Person.PlayOnAnim("FREE/idle");
        _hub.StuffSwitch.StopLongSwitch();
        _host.Run(0.1f);
        // A tenth of a second after being stopped, both are still fading and count as playing.
        // After 0.3 seconds more only the main music is left.
        Assert.Equal(["switch-loop", "music/main", "voice/explain"], Playing);
        _host.Run(0.3f);
        Assert.Equal(["music/main"], Playing);
    }

    [Fact]
    public void ABagHandsOutEveryItemBeforeAnyComesAgain()
    {
        var bag = new ShuffleBag<int>([1, 2, 3]);

        // ToList fixes the 30 draws. Without it each assertion would draw again from the bag and
        // see other rounds.
        var rounds = Enumerable.Range(0, 30).Select(_ => bag.Take()).Chunk(3).ToList();

        Assert.All(rounds, round => Assert.Equal([1, 2, 3], round.Order()));
        Assert.True(rounds.DistinctBy(round => round[0]).Count() > 1);
    }

    private void Start(bool isMusicOn = true, bool isSoundsOn = true)
    {
        (Modeler.Settings.IsMusicOn, Modeler.Settings.IsSoundsOn) = (isMusicOn, isSoundsOn);
        _hub.Init();
    }

    private float Peak(float seconds)
    {
        _host.Run(seconds);
        return _recorder.Take().Max(Math.Abs);
    }
}
