/*
 * Builds tweens from a getter, a setter and an end value, and sets them up by chained calls. The
 * element shortcuts and TweenColor go through the To overloads, which pick the lerp for the value
 * type and return a ValueTween. That tween reads its start through the getter when it is first
 * shown, not when it is made, unless From gave it one. The chained setters return the tween in its
 * own type, so a ValueTween can still take Eased or From after them.
 */
namespace Dovik.Engine.Tweens;

/// <summary>Tweens as one-liners: <c>button.TweenScale(1.1f, 0.2f).Looped(2, yoyo: true)</c>.</summary>
public static class Tweening
{
    extension(Tween)
    {
        // The overloads differ only in the lerp they pass on. The end is set exactly once the time
        // reaches the duration, so rounding in the lerp cannot leave the value slightly off.
        public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
            new(get, set, float.Lerp, end, seconds);

        public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
            new(get, set, Vector2.Lerp, end, seconds);

        public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
            new(get, set, Color.Lerp, end, seconds);
    }

    extension<T>(T tween)
        where T : Tween
    {
        // Assigns the delay rather than adding to it: of two calls in one chain, the last one
        // counts.
        public T Delayed(float seconds) => tween.Do(() => tween.Delay = seconds);

        /// <summary>
        /// Plays so many times, or <see cref="Tween.Forever"/>; a yoyo plays every second time backwards.
        /// </summary>
        public T Looped(int count, bool yoyo = false) => tween.Do(() => (tween.Loops, tween.IsYoyo) = (count, yoyo));

        /// <summary>Holds a new tween back, to be kept and played later.</summary>
        public T Paused() => tween.Do(tween.Pause);

        // There is one callback, not a list: a second call replaces the first.
        public T OnComplete(Action callback) => tween.Do(() => tween.Completed = callback);

        /// <summary>Calls back when playing backwards has reached the start.</summary>
        public T OnRewind(Action callback) => tween.Do(() => tween.Rewound = callback);

        // Runs the change at once, then hands back the same tween, which is what lets the calls
        // above be single expressions in a chain.
        private T Do(Action change)
        {
            change();
            return tween;
        }
    }

    extension(IElement element)
    {
        // The lambdas look up element.Node at each read and write, so the tween holds the element
        // and not the node it had at the start.
        public ValueTween<Vector2> TweenPosition(Vector2 end, float seconds) =>
            Tween.To(() => element.Node.Position, value => element.Node.Position = value, end, seconds);

        public ValueTween<Vector2> TweenWorldPosition(Vector2 end, float seconds) =>
            Tween.To(() => element.Node.WorldPosition, value => element.Node.WorldPosition = value, end, seconds);

        public ValueTween<float> TweenX(float end, float seconds) =>
            Tween.To(() => element.Node.X, value => element.Node.X = value, end, seconds);

        public ValueTween<float> TweenY(float end, float seconds) =>
            Tween.To(() => element.Node.Y, value => element.Node.Y = value, end, seconds);

        public ValueTween<Vector2> TweenSize(Vector2 end, float seconds) =>
            Tween.To(() => element.Node.Size, value => element.Node.Size = value, end, seconds);

        public ValueTween<Vector2> TweenScale(Vector2 end, float seconds) =>
            Tween.To(() => element.Node.Scale, value => element.Node.Scale = value, end, seconds);

        // Scales both axes alike: 1.1 becomes the end (1.1, 1.1).
        public ValueTween<Vector2> TweenScale(float end, float seconds) =>
            element.TweenScale(new Vector2(end), seconds);

        public ValueTween<float> TweenRotation(float end, float seconds) =>
            Tween.To(() => element.Node.Rotation, value => element.Node.Rotation = value, end, seconds);

        /// <summary>Fades the node together with everything below it.</summary>
        public ValueTween<float> TweenAlpha(float end, float seconds) =>
            Tween.To(() => element.Node.Alpha, value => element.Node.Alpha = value, end, seconds);
    }

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds);
}
