namespace Dovik.Game.Scenery;

/// <summary>How a picture comes onto the stage and leaves it.</summary>
/// <param name="bulk">How much thinner the picture gets as it grows taller.</param>
public sealed class SwitchClips(Node body, WorldStuffSwitchEffectScene effect, float bulk)
{
    public AnimationClip Show(WorldStuffAnimatorEventer eventer) =>
        new(0.6f, SpringUp, (0, eventer.AnimatorOnShowStart), (1, eventer.AnimatorOnShowEnd));

    public AnimationClip Hide(WorldStuffAnimatorEventer eventer) => new(
        0.36f,
        SquashDown,
        (0, eventer.AnimatorOnHideStart),
        (0.85f, eventer.AnimatorOnHideHalf),
        (1, eventer.AnimatorOnHideEnd));

    private static float Share(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Shoots up from flat, overshoots, and wobbles to rest while the smoke clears.</summary>
    private void SpringUp(float t)
    {
        SetHeight(1 - MathF.Cos(t * 3.5f * MathF.PI) * MathF.Exp(-4.2f * t) * (1 - t));
        effect.Transperency = Math.Min(Share(t, 0, 0.06f), 1 - Share(t, 0.15f, 0.8f));
        effect.Spread = 1 + Ease.OutQuad.At(t);
    }

    /// <summary>Draws itself up, and is then pressed flat into the gathering smoke.</summary>
    private void SquashDown(float t)
    {
        SetHeight(Ease.OutBack.At(1 - t));
        effect.Transperency = 1;
        effect.Spread = Ease.OutQuad.At(Share(t, 0.35f, 0.85f));
    }

    private void SetHeight(float height) => body.Scale = new Vector2(1 + (1 - height) * bulk, height);
}
