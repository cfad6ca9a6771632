namespace Dovik.Game.UI;

/// <summary>
/// The parts that every screen is made of. This file has the surfaces and the ways to arrange things.
/// </summary>
public static partial class Kit
{
    public const float PanelRadius = 46;

    /// <summary>An invisible holder.</summary>
    public static Node Group(params IEnumerable<IElement?> children) => new Node().With(children);

    /// <summary>Its active children side by side; it is as large as they are. Size the children first.</summary>
    public static Node Row(float gap, params IEnumerable<IElement?> children) =>
        new Node().Having(Line.Row(gap)).With(children);

    /// <summary>Its active children one below the other; it is as large as they are. Size the children first.</summary>
    public static Node Column(float gap, params IEnumerable<IElement?> children) =>
        new Node().Having(Line.Column(gap)).With(children);

    /// <summary>Rows of so many cells each.</summary>
    public static Node Grid(int columns, float gap, params IEnumerable<IElement> cells) =>
        Column(gap, cells.Chunk(columns).Select(row => Row(gap, row)));

    /// <summary>One of <c>art/icons</c>.</summary>
    public static Image Icon(string name, float size) => new Image($"icons/{name}").Sized(size);

    /// <summary>One of <c>art/pictures</c>.</summary>
    public static Image Picture(string name, float size) => new Image($"pictures/{name}").Sized(size);

    /// <summary>A dark panel of the HUD. The finger does not reach through it.</summary>
    public static Image Panel(float radius = PanelRadius) =>
        new Image(Plates.Outlined(Theme.Panel, radius)).Having(new HitArea());

    /// <summary>A sunken pill on a dark panel, for a number or a bar.</summary>
    public static Image Well(float width, float height) =>
        new Image(Plates.Outlined(Palette.Flat(Theme.Well), height / 2)).Sized(width, height);

    /// <summary>A white card on a sheet.</summary>
    public static Image Card(float width, float height) =>
        new Image(Plates.Outlined(Palette.Flat(Color.White), 34, Theme.CardRim)).Sized(width, height);

    /// <summary>A flat patch of colour, such as the tile behind an icon or the track of a bar.</summary>
    public static Image Patch(Color color, float radius = 26) => new(Plates.Plain(Palette.Flat(color), radius));

    /// <summary>An outlined pill or disc, for badges, tags and round icons.</summary>
    public static Image Pill(Palette palette, float width, float height) =>
        new Image(width == height ? Plates.Disc(palette, height) : Plates.Pill(palette, height)).Sized(width, height);

    /// <summary>The coloured part of a bar.</summary>
    public static Image Filling(Palette palette, float height) =>
        new Image(Plates.Filling(palette, height / 2)).Sized(height);

    /// <summary>An invisible rectangle that stops the finger.</summary>
    public static Node Blocker() => new Node("Blocker").Having(new HitArea());

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Solid Darker() =>
        new Solid(Theme.Shade).Named("Darker").Fill().Having(new HitArea(), new UIDimming());

    /// <summary>Gives an element a canvas of its own on a layer, and lets the finger reach it there.</summary>
    public static T OnLayer<T>(this T element, UILayer layer, int order = 0)
        where T : IElement => element.Having(new Canvas((int)layer, order), new Raycaster());
}
