/*
 * Holds the table that SoundsCommand walks: each entry pairs a clip name with the function that
 * renders its track. The command filters the entries by name, builds an AudioClip from the name
 * and calls the function just before writing the file. Filling the table renders nothing, so a
 * recipe that throws does so only when it is selected.
 */
namespace Dovik.Tools;

/// <summary>Every file of content/audio, with the recipe that makes it.</summary>
internal static class SoundBook
{
    /// <summary>
    /// The name decides both the clip's path and what the "only" option matches, by a
    /// case-sensitive search anywhere in it: "hold" picks five entries, and "voice" picks
    /// "music/fireboost-voice" too, while "voice/" does not. Keep names unique, or the later entry
    /// overwrites the earlier one's file. Lambdas bind the notes or syllables, because Render takes
    /// no arguments. Entries are rendered and reported in this order.
    /// </summary>
    public static readonly (string Name, Func<Track> Render)[] All =
    [
        ("music/main", MainTheme.Render),
        ("music/fireboost-intro", FireboostTheme.Intro),
        ("music/fireboost-loop", FireboostTheme.Loop),
        ("music/fireboost-voice", FireboostTheme.Voice),

        ("audio-logo", Effects.AudioLogo),
        ("area-change", Effects.AreaChange),
        ("area-slide", Effects.AreaSlide),
        ("button", Effects.Button),
        ("offer-appear", Effects.OfferAppear),
        ("piggy", Effects.Piggy),
        ("pulse", Effects.Pulse),
        ("purchase", Effects.Purchase),
        ("reward", Effects.Reward),
        ("stuffs-open", Effects.StuffsOpen),
        ("subs-open", Effects.SubsOpen),

        ("hold-1", () => Effects.Hold("G5")),
        ("hold-2", () => Effects.Hold("A5")),
        ("hold-3", () => Effects.Hold("C6")),
        ("hold-4", () => Effects.Hold("D6")),
        ("hold-5", () => Effects.Hold("E6")),

        ("switch-1", () => Effects.Switch("C5 E5 G5 C6")),
        ("switch-2", () => Effects.Switch("D5 G5 A5 D6")),
        ("switch-3", () => Effects.Switch("E5 A5 C6 E6")),
        ("switch-loop", Effects.SwitchLoop),

        ("voice/hello", () => Babble.Say(", , he3 lou10>7~~ , de5 bi3 ba5 di7>3~")),
        ("voice/explain", () => Babble.Say("ba0 da3 bi5 do3~ , me0 na2 la0 di3 , wa2 ge0 bu-2~")),
        ("voice/point", () => Babble.Say("wi3 go3 na0 du5~ , ba0 bi0 de2 ya0 , le0 mo3>8~")),
        ("voice/count", () => Babble.Say(", , wa0>2~ , di0 du3>5~ , ma3 bo3 li7>3~ , da0>-3~")),
        ("voice/heartfelt", () => Babble.Say("yu2 no5>3~ ma0 ge0 di3~ , , bo3 la2 mi3 wei3>0~")),
        ("voice/laugh", () => Babble.Say(", ha10 ha8 ha7 ha5 , he8 ha7 ha5 ha3>0~")),
        ("voice/wow", () => Babble.Say(", , wau0>10~ wu10>3~~")),
        ("voice/idea", () => Babble.Say(", mu0>3~~~ , , , , ha3 ha7>10~")),
        ("voice/cheer", () => Babble.Say(", , , , , , wu3>10~ hu12>7~~")),
        ("voice/yeah", () => Babble.Say(", , wo3>5~ yea10>3~~")),
        ("voice/ooh", () => Babble.Say(", , wu5>10~~ la7 la10>5~")),
        ("voice/scat", () => Babble.Say(", , du0 bi3 du0 ba3~ , du0 bi3 du5 ba7>3~")),
        ("voice/sing", () => Babble.Say(", , lo3~ la5~ lo7 le5~ lo7~ la10>10~~~~")),
    ];
}
