namespace Dovik.Game.UI;

/// <summary>Keeps the mask on its node switched off while its screen is hidden.</summary>
public sealed class UIRectMaskOptimizer : Component, IScreenEnablableElement
{
    public Component Switched => Node.Get<Mask>()!;
}
