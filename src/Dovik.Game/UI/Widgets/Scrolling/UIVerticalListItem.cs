namespace Dovik.Game.UI;

/// <summary>Asks a vertical list for more room below one of its children.</summary>
public sealed class UIVerticalListItem(float offsetBottom) : Component
{
    public float Height => Node.Size.Y + offsetBottom;
}
