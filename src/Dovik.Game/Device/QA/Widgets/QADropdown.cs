namespace Dovik.Game.Device;

/// <summary>A button that shows a number, and unfolds the numbers to choose from below its row.</summary>
public sealed class QADropdown : Component
{
    private const float OptionWidth = 96;

    private readonly string _caption;
    private readonly Label _text = Kit.Caption(QAKit.HalfWidth - 130, Theme.BodyText);

    public QADropdown(string caption, int count)
    {
        _caption = caption;
        var options = Enumerable.Range(0, count)
            .Select(i => QAKit.Button($"{i}", $"{i}", () => Choose(i), Theme.Travel, OptionWidth));
        Options = Kit.Row(gap: 7, options).Named("Options");

        var arrow = Kit.Icon("arrow-right", 52).Turned(90).Right(24);
        this.Sized(QAKit.HalfWidth, QAKit.ButtonHeight).With(
            Kit.Button(Theme.Travel, () => Options.SetActive(!Options.IsActive), _text, arrow)
                .Sized(QAKit.HalfWidth, QAKit.ButtonHeight));
        Choose(0);
    }

    /// <summary>The unfolding part, for the owner to place.</summary>
    public Node Options { get; }

    public int Value { get; private set; }

    private void Choose(int value)
    {
        Value = value;
        _text.Text = $"{_caption} {value}";
        Options.SetActive(false);
    }
}
