namespace Dovik.Game.UI;

public static partial class Kit
{
    public const float HeadHeight = 136;
    public const float DialogWidth = 920;

    /// <summary>The width that a dialog leaves for its content.</summary>
    public const float DialogInside = DialogWidth - 100;

    private const float SheetRadius = 50;

    /// <summary>
    /// A sheet of a given size with a head. Its content is laid out freely in the room below the head.
    /// </summary>
    public static Node Sheet(Label title, Action? onClose, Vector2 size, params IEnumerable<IElement?> content) =>
        Sheet(Theme.Neutral, title, onClose, size, content);

    public static Node Sheet(
        Palette head, Label title, Action? onClose, Vector2 size, params IEnumerable<IElement?> content) =>
        Paper(size.X, head, title, onClose)
            .Sized(size.X, size.Y)
            .With(Group(content).FillWidth(Theme.InkWidth).FillHeight(HeadHeight, Theme.InkWidth));

    /// <summary>A sheet that is as tall as its rows, which stand centred one below the other.</summary>
    public static Node Dialog(Label title, Action? onClose, params IEnumerable<IElement?> rows) =>
        Dialog(Theme.Neutral, title, onClose, rows);

    public static Node Dialog(Palette head, Label title, Action? onClose, params IEnumerable<IElement?> rows)
    {
        var dialog = Paper(DialogWidth, head, title, onClose).With(rows);
        dialog.Attach(Line.Column(gap: 32)).Padding = (0, 48);
        return dialog;
    }

    /// <summary>For a sheet whose head changes colour.</summary>
    public static Sprite HeadPlate(Palette look) => Plates.Head(look, SheetRadius);

    /// <summary>The title of a sheet: the text of a key, or left for the screen to fill.</summary>
    public static Label Title(string? key = null)
    {
        var title = Caption(DialogWidth - 260, Theme.TitleText).Named("Title");
        return key == null ? title : title.Keyed(key);
    }

    /// <summary>A reward's picture on a slowly turning sunburst.</summary>
    public static Node Showcase(IElement picture, float height = 420) =>
        Patch(Theme.Tile, 34).Sized(DialogInside, height).Node.With(
            Group(Picture("rays", DialogInside * 1.1f).Having(new UISpin(secsPerTurn: 30))).Fill(4).Having(new Mask()),
            picture);

    /// <summary>Makes a sheet spring up whenever its screen is shown.</summary>
    public static T PoppingIn<T>(this T element)
        where T : IElement => element.Having(new UIPopIn());

    private static Node Paper(float width, Palette head, Label title, Action? onClose) =>
        new Node("Sheet")
            .Sized(width, HeadHeight)
            .Having(new Image(Plates.Outlined(Palette.Flat(Theme.Sheet), SheetRadius)), new HitArea())
            .Having(new Cover(marginX: 2, marginY: SheetRadius))
            .With(new Image(HeadPlate(head)).Named("Head").Sized(width, HeadHeight).Top().With(
                title,
                onClose == null ? null : CloseButton(onClose).Right(10)));
}
