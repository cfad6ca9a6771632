namespace Dovik.Game.UI;

/// <summary>The interface's animations are timed as a cartoon's are, in whole frames.</summary>
public static class Motion
{
    public const float Frame = 1f / 24;

    /// <summary>Appends a squash or a stretch that lasts so many frames.</summary>
    public static Sequence Squash(this Sequence sequence, IElement element, float x, float y, int frames) =>
        sequence.Append(element.TweenScale(new Vector2(x, y), frames * Frame));
}
