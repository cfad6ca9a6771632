/*
 * Reports taps on two arrows and shows what it is told to, but keeps no index of its own. The
 * owner moves its index in the callback and must then call Set, which renews the text and turns
 * off an arrow that would lead past either end of the list.
 */
namespace Dovik.Game.Device;

/// <summary>A value between two arrows, which step through a list.</summary>
public sealed class QAStepper : Component
{
    private const float ArrowWidth = 120;
    /// <summary>
    /// What two arrows and two gaps leave of the dialog's width, so that the row fills it exactly.
    /// </summary>
    private const float ValueWidth = Kit.DialogInside - 2 * (ArrowWidth + QAKit.Gap);

    private readonly Label _text = Kit.Text(ValueWidth - 30).Named("Value");
    private readonly UIButtonExtended _prevButton;
    private readonly UIButtonExtended _nextButton;

    /// <param name="cbStep">Gets -1 or +1.</param>
    public QAStepper(Action<int> cbStep)
        : this(() => cbStep(-1), () => cbStep(1))
    {
    }

    public QAStepper(Action onPrev, Action onNext) =>
        this.Sized(Kit.DialogInside, QAKit.ButtonHeight).With(Kit.Row(QAKit.Gap,
            _prevButton = Arrow(degrees: 180, onPrev).Named("Prev"),
            Kit.Card(ValueWidth, QAKit.ButtonHeight).With(_text),
            _nextButton = Arrow(degrees: 0, onNext).Named("Next")));

    /// <summary>
    /// The index counts from 0. With three items, index 0 disables only the left arrow and index 2
    /// only the right one; with one item or none, index 0 disables both.
    /// </summary>
    public void Set(string text, int index, int count)
    {
        _text.Text = text;
        Enable(_prevButton, index > 0);
        Enable(_nextButton, index < count - 1);
    }

    private static UIButtonExtended Arrow(float degrees, Action onTap) =>
        Kit.Button(Theme.Travel, onTap, Kit.Icon("arrow-right", 60).Turned(degrees))
            .Sized(ArrowWidth, QAKit.ButtonHeight);

    private static void Enable(UIButtonExtended button, bool isOn)
    {
        button.IsInteractable = isOn;
        button.Look = isOn ? Theme.Travel : Theme.Disabled;
    }
}
