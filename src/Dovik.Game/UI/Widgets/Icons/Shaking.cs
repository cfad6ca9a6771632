namespace Dovik.Game.UI;

public static class Shaking
{
    /// <summary>Leans to the left, swings from side to side and stands upright again.</summary>
    public static Sequence TweenShake(this IElement element, float degrees, float swingSecs, int swings)
    {
        var shake = new Sequence().Append(element.TweenRotation(-degrees, swingSecs / 2).From(0));
        for (var i = 0; i < swings; i++)
            shake.Append(element.TweenRotation(i % 2 == 0 ? degrees : -degrees, swingSecs));
        return shake.Append(element.TweenRotation(0, swingSecs / 2));
    }
}
