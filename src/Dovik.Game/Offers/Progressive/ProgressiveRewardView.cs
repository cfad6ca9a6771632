/*
 * Draws one stair, whose index sets its height and its picture of gold. The constructor lists the
 * look of each part for every state, and SetState then switches them all together through the
 * StateGroup. The amount is set separately by SetText and stays visible in all states.
 */
namespace Dovik.Game.Offers;

/// <summary>One step of the staircase: a pedestal with its heap of gold, higher and larger with each step.</summary>
public sealed class ProgressiveRewardView : Component
{
    private const float Width = 150;

    private readonly Label _countText = Kit.Caption(Width - 20, 56);
    private readonly StateGroup _stateGroup;

    public ProgressiveRewardView(int index)
    {
        var pedestal = new Image().Fill();
        var heap = Kit.Picture($"gold-{index + 1}", 164).Top(-146);
        var check = Kit.Icon("check", 100).Top(-104);
        var arrow = Kit.Icon("arrow-up", 76).Turned(180).Top(-206);
        // The values of each row follow the order of EState: Taken, Next, Later. A taken step
        // swaps its heap for a check, and the arrow marks the next one.
        _stateGroup = new StateGroup(
            new StateImageSprite(pedestal, Plate(Theme.Disabled), Plate(Theme.Gold), Plate(Theme.Neutral)),
            new StateSceneObject(heap, false, true, true),
            new StateSceneObject(check, true, false, false),
            new StateSceneObject(arrow, false, true, false));
        // Each step is 66 higher than the one before: index 0 is 124 high and index 3 is 322.
        this.Named($"Step{index}").Sized(Width, 124 + index * 66)
            .With(pedestal, heap, check, arrow, _countText.Top(20));
    }

    /// <summary>
    /// SetState casts these values to the index of a state, so their order must match the rows in
    /// the constructor.
    /// </summary>
    public enum EState
    {
        Taken,
        Next,
        Later,
    }

    public void SetText(int count) => _countText.Text = count.StrNumb();

    public void SetState(EState state) => _stateGroup.State = (int)state;

    private static Sprite Plate(Palette look) => Plates.Outlined(look, 24);
}
