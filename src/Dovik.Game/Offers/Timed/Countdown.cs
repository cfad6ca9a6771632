namespace Dovik.Game.Offers;

/// <summary>A label with the time left. Its text is made anew only when the second changes.</summary>
public sealed class Countdown(Label label, Func<int, string> phrase) : IElement
{
    private int _shownSecs = -1;

    public Node Node => label.Node;

    /// <summary>The red line above a purchase button.</summary>
    public static Countdown Line(Func<int, string> phrase) =>
        new(Kit.Text(Kit.DialogInside).Colored(Theme.Loss).Named("Time"), phrase);

    public void Show(float secsLeft)
    {
        var secs = (int)Math.Max(secsLeft, 0);
        if (secs != _shownSecs)
            label.Text = phrase(_shownSecs = secs);
    }
}
