namespace Dovik.Game.UI;

/// <summary>The sign of waiting, which turns for as long as it is active.</summary>
public sealed class UISpinner : Component, IUpdate
{
    private const float SecsPerTurn = 1.5f;

    public UISpinner() => this.Named("Spinner").Sized(84).With(Kit.Icon("spinner", 84));

    public void Update() => Node.Rotation = (Node.Rotation + 360 * Time.DeltaTime / SecsPerTurn) % 360;
}
