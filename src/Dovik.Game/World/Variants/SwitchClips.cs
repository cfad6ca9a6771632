namespace Dovik.Game.Scenery;

/// <summary>How a picture comes onto the stage and leaves it.</summary>
public static class SwitchClips
{
    public static AnimationClip Show(Node body, WorldStuffSwitchEffectScene effect, WorldStuffAnimatorEventer eventer) =>
        new(
            Seconds: 0.6f,
            t =>
            {
                SpringUp(body, t);
                effect.Transperency = Math.Min(Share(t, 0, 0.06f), 1 - Share(t, 0.15f, 0.8f));
                effect.Spread = 1 + Ease.OutQuad.At(t);
            },
            (0, eventer.AnimatorOnShowStart),
            (1, eventer.AnimatorOnShowEnd));

    public static AnimationClip Hide(Node body, WorldStuffSwitchEffectScene effect, WorldStuffAnimatorEventer eventer) =>
        new(
            Seconds: 0.36f,
            t =>
            {
                SquashDown(body, t);
                effect.Transperency = 1;
                effect.Spread = Ease.OutQuad.At(Share(t, 0.35f, 0.85f));
            },
            (0, eventer.AnimatorOnHideStart),
            (0.85f, eventer.AnimatorOnHideHalf),
            (1, eventer.AnimatorOnHideEnd));

    /// <summary>Shoots up from flat, overshoots, and wobbles to rest.</summary>
    public static void SpringUp(Node body, float t) =>
        SetHeight(body, 1 - MathF.Cos(t * 3.5f * MathF.PI) * MathF.Exp(-4.2f * t) * (1 - t));

    /// <summary>Draws itself up, and is then pressed flat.</summary>
    public static void SquashDown(Node body, float t) => SetHeight(body, Ease.OutBack.At(1 - t));

    // What grows taller grows thinner, as if it kept its bulk.
    private static void SetHeight(Node body, float height) => body.Scale = new Vector2(1 + (1 - height) * 0.25f, height);

    private static float Share(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
