namespace Dovik.Game.UI;

/// <summary>Every colour and type size of the interface.</summary>
public static class Theme
{
    public const float InkWidth = 6;

    /// <summary>Nothing that is tapped is smaller than this either way.</summary>
    public const float LeastTarget = 96;

    public const float SmallText = 32;
    public const float BodyText = 42;
    public const float ButtonText = 52;
    public const float TitleText = 62;
    public const float HugeText = 88;

    /// <summary>No label shrinks below this.</summary>
    public const float SmallestText = 30;

    public static Color Ink { get; } = Color.Hex(0x2b1b3d);

    public static Color Well { get; } = Color.Hex(0x241642);

    public static Color Sheet { get; } = Color.Hex(0xfff6e5);

    public static Color CardRim { get; } = Color.Hex(0xe7d8bf);

    /// <summary>Behind an icon on a card.</summary>
    public static Color Tile { get; } = Color.Hex(0xd8eeff);

    /// <summary>The empty part of a bar on a card.</summary>
    public static Color Track { get; } = Color.Hex(0xece3f7);

    /// <summary>Lesser text on a sheet.</summary>
    public static Color Muted { get; } = Color.Hex(0x7c68ad);

    /// <summary>Lesser text on a dark panel.</summary>
    public static Color MutedLight { get; } = Color.Hex(0xa998d4);

    /// <summary>The words of a tab that is not chosen.</summary>
    public static Color TabOff { get; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>A gain, on a sheet.</summary>
    public static Color Gain { get; } = Color.Hex(0x2f9e44);

    /// <summary>A gain, on a dark panel.</summary>
    public static Color GainLight { get; } = Color.Hex(0xb6f58a);

    public static Color Loss { get; } = Color.Hex(0xff4d6d);

    public static Color GoldText { get; } = Color.Hex(0xffd84d);

    /// <summary>What dims the game behind a dialog.</summary>
    public static Color Shade { get; } = Color.Hex(0x1a0f2e).WithAlpha(0.72f);

    public static Palette Panel { get; } = new(0x4a3382, 0x35235f, 0x241642);

    public static Palette Neutral { get; } = new(0x8f6bf0, 0x6443c9, 0x46299c);

    public static Palette Buy { get; } = new(0x9be84f, 0x4cc23a, 0x2c8a2f);

    public static Palette Gold { get; } = new(0xffd84d, 0xffa22b, 0xcf7414);

    /// <summary>Travel, progress and watching an ad.</summary>
    public static Palette Travel { get; } = new(0x5ccbff, 0x2f8cf0, 0x1f5fb8);

    public static Palette Subs { get; } = new(0xff7fb2, 0xff5c9d, 0xc93a78);

    /// <summary>Closing, badges and "off".</summary>
    public static Palette Alert { get; } = new(0xff6b85, 0xff4d6d, 0xbf2c4d);

    /// <summary>Behind the narrator's words.</summary>
    public static Palette Parchment { get; } = new(0xfff6e5, 0xffe6a8, 0xe7d8bf);

    public static Palette Disabled { get; } = new(0xc6bfd4, 0xb9b1c9, 0x8e86a6);

    public static TextOutline Outline { get; } = new(Ink, 0.22f, 0.06f);
}
