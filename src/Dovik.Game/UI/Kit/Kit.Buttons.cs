namespace Dovik.Game.UI;

public static partial class Kit
{
    public const float ButtonHeight = 132;

    /// <summary>The width of every button that has a row of a dialog to itself.</summary>
    public const float WideButton = 620;

    /// <summary>A raised button. Its content is centred on the face, above the lip.</summary>
    public static UIButtonExtended Button(Palette look, Action? onTap, params IEnumerable<IElement?> content)
    {
        var plate = new Image().Fill();
        var button = Tappable(onTap, plate, Group(content).FillWidth().FillHeight(0, 12));
        button.Plate = plate;
        button.Look = look;
        return button.Sized(WideButton, ButtonHeight);
    }

    /// <summary>A raised button with the text of a key.</summary>
    public static UIButtonExtended TextButton(Palette look, string key, Action? onTap, float width = WideButton) =>
        Button(look, onTap, Caption(width - 56).Keyed(key)).Sized(width, ButtonHeight);

    /// <summary>A square raised button with an icon.</summary>
    public static UIButtonExtended IconButton(Palette look, string icon, Action? onTap, float size = 132) =>
        Button(look, onTap, Icon(icon, size * 0.74f)).Sized(size, size + 8);

    public static UIButtonExtended CloseButton(Action onTap) =>
        Tappable(onTap, Pill(Theme.Alert, 104, 104).With(Icon("close", 66))).Sized(120).Named("Close");

    /// <summary>Makes anything a button: it sinks, clicks and ticks like the others. Size it afterwards.</summary>
    public static UIButtonExtended Tappable(Action? onTap, params IEnumerable<IElement?> content)
    {
        var button = new UIButtonExtended();
        var body = Group(content).Named("Body").Fill();
        button.EvClick += onTap;
        return button
            .Having(new HitArea(), new UIButtonPressAnim(button, body))
            .Having(new AudioButtonTap(button), new UIButtonVibration(button))
            .With(body);
    }

    /// <summary>Gives a button another sound, or none if its handler plays one.</summary>
    public static UIButtonExtended Sounding(this UIButtonExtended button, SoundId? sound)
    {
        button.Node.Get<AudioButtonTap>()!.Sound = sound;
        return button;
    }
}
