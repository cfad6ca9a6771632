namespace Dovik.Game.Scenery;

/// <summary>A hand that presses and holds on the world, over a line that says what for.</summary>
public sealed class UIHoldHint : Component, IUpdate
{
    public UIHoldHint()
    {
        var bubble = new UITutorialBubble();
        bubble.Text.Keyed("TUTORIAL_HOLD");
        bubble.AimTail(x: 120, side: -1);
        Bubble = bubble.Node;
        this.Having(new Canvas((int)UILayer.Hud))
            .With(bubble.At(0, 590), new UITutorialHand(downSecs: 1.4f).At(120, 230));
    }

    public Node Bubble { get; }

    // It gives way to anything else that wants the player's eye.
    public void Update() =>
        Node.Alpha = Math.Clamp(Node.Alpha + (UIRoot.Screener.IsAnyShown ? -6 : 4) * Time.DeltaTime, 0, 1);

    protected override void OnEnable() => Node.Alpha = 0;
}
