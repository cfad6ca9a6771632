namespace Dovik.Game.Scenery;

/// <summary>A speech bubble for one short line.</summary>
public sealed class UITutorialBubble : Component
{
    public const float Width = 800;
    public const float Height = 176;

    private readonly Node _tail = Kit.Icon("tail", 96).Node;

    public UITutorialBubble() => this.Sized(Width, Height).With(
        new Image(Plates.Outlined(Palette.Flat(Theme.Sheet), 50)).Fill(),
        _tail,
        Text);

    public Label Text { get; } = Kit.Paragraph(Width - 80, Height - 32, 48);

    /// <param name="side">-1 puts the tail on the upper edge, +1 on the lower.</param>
    public void AimTail(float x, int side)
    {
        const float limit = Width / 2 - 96;
        _tail.Position = new Vector2(Math.Clamp(x, -limit, limit), side * (Height - Theme.InkWidth) / 2);
        _tail.Scale = new Vector2(1, side);
    }
}
