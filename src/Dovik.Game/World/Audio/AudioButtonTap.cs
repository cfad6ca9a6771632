namespace Dovik.Game.Scenery;

/// <summary>The sound of a button, which plays it as the finger comes down, before any click.</summary>
public sealed class AudioButtonTap : Component
{
    public AudioButtonTap(UIButtonExtended button) => button.EvPointerDown += Play;

    /// <summary>None for a button whose handler plays a sound itself.</summary>
    public SoundId? Sound { get; set; } = SoundId.Button;

    private void Play()
    {
        // The bug screen has buttons, and may open before start-up has come to the hub.
        if (Audios.Instance is not { } hub)
            return;

        var effect = Sound switch
        {
            SoundId.Button => hub.ButtonTap,
            SoundId.Reward => hub.MoneyReward,
            SoundId.Subs => hub.SubsScreenOpen,
            SoundId.StuffsScreen => hub.StuffsScreenOpen,
            SoundId.Purchase => hub.StuffsScreenPurchase,
            _ => null,
        };
        effect?.Play();
    }
}
