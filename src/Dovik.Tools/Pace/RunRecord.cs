/*
 * Tallies time, waits, gold and money per area by listening to the game's frames and the player's
 * interruptions. The constructor subscribes and Dispose unsubscribes. OnFrame charges a frame to
 * the last entry of Areas and works out gains from the money and gold remembered from the frame
 * before.
 */
namespace Dovik.Tools;

/// <summary>Watches every frame of a run, from a new game or a restart on, until it is disposed.</summary>
internal sealed class RunRecord : IDisposable
{
    private readonly HeadlessGame _game;
    private readonly ScriptedPlayer _player;
    private float _money = Modeler.Game.Money;
    private int _gold = Modeler.Game.Gold;
    private double _wait;
    private double _storySecs;

    public RunRecord(HeadlessGame game, ScriptedPlayer player)
    {
        _game = game;
        _player = player;
        game.EvStepped += OnFrame;
        player.EvInterrupted += OnInterrupted;
    }

    public List<AreaRecord> Areas { get; } = [new(EArea.District)];

    public double Secs => Areas.Sum(area => area.Secs);

    /// <summary>Without the story's scenes, which last as long as the player cares to read.</summary>
    public double? FirstPurchaseSecs { get; private set; }

    /// <inheritdoc cref="FirstPurchaseSecs"/>
    public double? FirstTierSecs { get; private set; }

    public void Dispose()
    {
        _game.EvStepped -= OnFrame;
        _player.EvInterrupted -= OnInterrupted;
    }

    private void OnInterrupted(string screen) => Areas[^1].PopUps.Add(screen);

    private void OnFrame()
    {
        // Skipped frames leave _money and _gold as they were, so a difference built up meanwhile
        // lands in the next counted frame.
        if (!GameStartup.IsStartupDone)
            return;

        var (model, secs) = (Modeler.Game, _game.Host.FrameSecs);
        // Area numbers start at 0, so a number equal to the count is the next area. This relies on
        // areas being entered one at a time.
        if (model.Area == Areas.Count)
            Areas.Add(new AreaRecord((EArea)model.Area));

        var area = Areas[^1];
        area.Secs += secs;
        area.Gold += Math.Max(0, model.Gold - _gold);
        // Story time counts towards the area, but not towards waits or firsts, and money gained
        // meanwhile is credited to no source.
        if (UIRoot.Screener.IsStoryShowing)
        {
            _storySecs += secs;
        }
        else
        {
            NoteWait(area, secs);
            NoteMoney(area, secs, gain: model.Money - _money);
            NoteFirsts(model);
        }

        _money = model.Money;
        _gold = model.Gold;
    }

    private void NoteWait(AreaRecord area, float secs)
    {
        _wait = GServices.Stuffs.IsAnyPurchasable() || GServices.Area.IsRelocAvailable ? 0 : _wait + secs;
        area.LongestWait = Math.Max(area.LongestWait, _wait);
    }

    /// <summary>Passive income comes in ticks, so a single frame's split is off; the sums are right.</summary>
    private void NoteMoney(AreaRecord area, float secs, float gain)
    {
        // With 10 a second and a frame of 0.2 s, a gain of 50 splits into 2 passive and 48 for the
        // player's current source. If spending makes the gain negative, just the passive part is
        // noted.
        var passive = GServices.Income.PassiveFull * secs;
        area.Money[(int)EMoneySource.Passive] += passive;
        if (gain >= 0)
            area.Money[(int)_player.Source] += gain - passive;
    }

    private void NoteFirsts(ModelGame model)
    {
        // Secs already includes this frame, as OnFrame adds it first.
        if (FirstPurchaseSecs == null && model.AreaCurrPurchsCount > 0)
            FirstPurchaseSecs = Secs - _storySecs;
        if (FirstTierSecs == null && model.Stuffs.Any(stuff => stuff.Lvl >= Consts.AREA.LVLS_IN_TIER))
            FirstTierSecs = Secs - _storySecs;
    }
}
