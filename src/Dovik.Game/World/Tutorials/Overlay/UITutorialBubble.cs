namespace Dovik.Game.Scenery;

/// <summary>A speech bubble for one short line.</summary>
public sealed class UITutorialBubble : Component
{
    public const float Width = 800;
    public const float Height = 176;

    private const float TailSide = 56;

    private readonly Node _tailRim = new Image(Plates.Outlined(Palette.Flat(Theme.Sheet), 10)).Sized(TailSide).Node;
    private readonly Node _tail = Kit.Patch(Theme.Sheet, 4).Sized(TailSide - 2 * Theme.InkWidth).Node;

    public UITutorialBubble() => this.Sized(Width, Height).With(
        _tailRim.Turned(45),
        new Image(Plates.Outlined(Palette.Flat(Theme.Sheet), 50)).Fill(),
        _tail.Turned(45),
        Text);

    public Label Text { get; } = Kit.Paragraph(Width - 80, Height - 32, 48);

    /// <param name="side">-1 puts the tail on the upper edge, +1 on the lower.</param>
    public void AimTail(float x, int side)
    {
        const float limit = Width / 2 - 90;
        _tailRim.Position = _tail.Position = new Vector2(Math.Clamp(x, -limit, limit), side * (Height / 2 - 6));
    }
}
