/*
 * Builds each effect and audio component once, then passes the player's music and sound settings
 * down to them. Init has to run before other code reaches the hub through Instance, and a reset
 * clears that reference until Init runs again. Free ends whatever is held or looping, while the
 * nodes themselves stay.
 */
namespace Dovik.Game.Scenery;

/// <summary>The hub that all sound comes from. It is made once, and outlives a restart of the game.</summary>
public sealed class Audios : Component
{
    private readonly List<AudioSourceDisableable> _effects = [];

    /// <summary>
    /// A static constructor runs once, so the reset handler is registered a single time however
    /// many games follow.
    /// </summary>
    static Audios() => Boot.OnReset(() => Instance = null!);

    public Audios()
    {
        ButtonTap = AddEffect("button", volume: 0.6f);
        StuffsScreenOpen = AddEffect("stuffs-open", volume: 0.7f);
        StuffsScreenPurchase = AddEffect("purchase", volume: 0.6f);
        StuffSwitch = Node.Add(new AudioStuffSwitch());
        Pulse = AddEffect("pulse", volume: 0.3f);
        SubsScreenOpen = AddEffect("subs-open", volume: 0.7f);
        PiggyNotif = AddEffect("piggy", volume: 0.6f);
        AreaScreenChange = AddEffect("area-change", volume: 0.8f);
        AreaScreenSlide = AddEffect("area-slide", volume: 0.8f);
        OfferAppear = AddEffect("offer-appear", volume: 0.6f);
        Fireboost = Node.Add(new AudioFireboost());
        MoneyReward = AddEffect("reward", volume: 0.7f);
        TapHold = Node.Add(new AudioTapHold());
        Person = Node.Add(new AudioPerson());
    }

    public static Audios Instance { get; private set; } = null!;

    public AudioSourceDisableable ButtonTap { get; }

    public AudioSourceDisableable StuffsScreenOpen { get; }

    public AudioSourceDisableable StuffsScreenPurchase { get; }

    public AudioStuffSwitch StuffSwitch { get; }

    public AudioSourceDisableable Pulse { get; }

    public AudioSourceDisableable SubsScreenOpen { get; }

    public AudioSourceDisableable PiggyNotif { get; }

    public AudioSourceDisableable AreaScreenChange { get; }

    public AudioSourceDisableable AreaScreenSlide { get; }

    public AudioSourceDisableable OfferAppear { get; }

    public AudioFireboost Fireboost { get; }

    public AudioSourceDisableable MoneyReward { get; }

    public AudioTapHold TapHold { get; }

    public AudioPerson Person { get; }

    public void Init()
    {
        Instance = this;
        // The settings are applied here because the components are built without consulting them.
        TurnMusic(Modeler.Settings.IsMusicOn);
        TurnSounds(Modeler.Settings.IsSoundsOn);
    }

    public void Free()
    {
        // Each of these keeps a flag that its stop call clears. Left set, the loop, the patter or
        // the boost music would go on into the next game.
        StuffSwitch.StopLongSwitch();
        TapHold.OnHoldStopped();
        Fireboost.OnFireboostEnd();
    }

    /// <summary>
    /// Dovik's voice follows the music setting, not the sounds setting.
    /// </summary>
    public void TurnMusic(bool on)
    {
        Fireboost.Turn(on);
        Person.Turn(on);
    }

    public void TurnSounds(bool on)
    {
        foreach (var effect in _effects)
            effect.Turn(on);
        StuffSwitch.Turn(on);
        TapHold.Turn(on);
    }

    /// <summary>
    /// Effects have to be made through here, since TurnSounds reaches them by way of the list.
    /// </summary>
    private AudioSourceDisableable AddEffect(string clip, float volume)
    {
        var effect = Node.Add(new AudioSourceDisableable(clip, volume));
        _effects.Add(effect);
        return effect;
    }
}
