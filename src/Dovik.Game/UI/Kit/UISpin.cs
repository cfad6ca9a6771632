namespace Dovik.Game.UI;

/// <summary>Turns its node without end while its screen is shown.</summary>
public sealed class UISpin(float secsPerTurn) : Component, IUpdate, IScreenEnablableElement
{
    public Component Switched => this;

    public void Update() => Node.Rotation = (Node.Rotation + 360 * Time.DeltaTime / secsPerTurn) % 360;
}
