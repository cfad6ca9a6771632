namespace Dovik.Game.Device;

/// <summary>
/// A long text that scrolls. Each line has its own labels, since one label for it all would be a huge picture, and
/// tabs part a line into columns.
/// </summary>
public sealed class QATextView : Component
{
    private const float Margin = 24;
    private const float Width = Kit.DialogInside - 2 * Margin;
    private const float LineHeight = 42;

    private static readonly float[] ColumnLefts = [0, 380, 500, 630];

    private readonly Node _lines = new();
    private readonly UIScrollView _scrollView;

    public QATextView(float height)
    {
        _scrollView = new UIScrollView(_lines, new UIScrollBar()).FillWidth().FillHeight(12);
        this.Sized(Kit.DialogInside, height).With(Kit.Card(Kit.DialogInside, height), _scrollView);
        _scrollView.Init();
        _scrollView.EvChanged += HideLinesOutOfSight;
    }

    /// <summary>Shows a text, scrolled to the line that holds the character at <paramref name="position"/>.</summary>
    public void Show(string text, int position = 0)
    {
        foreach (var old in _lines.Children.ToList())
            old.Destroy();

        var lines = text.Split('\n');
        _lines.Sized(Width, lines.Length * LineHeight)
            .With(lines.Select((line, index) => MakeLine(line).Top(index * LineHeight)));
        _scrollView.UpdateSizes();
        _scrollView.ScrollToRT(_lines.Children[text.AsSpan(0, position).Count('\n')]);
    }

    private void HideLinesOutOfSight()
    {
        for (var i = 0; i < _lines.Children.Count; i++)
        {
            var top = i * LineHeight - _scrollView.ContentPos;
            _lines.Children[i].SetActive(top > -LineHeight && top < _scrollView.ViewportHeight);
        }
    }

    private static Node MakeLine(string line)
    {
        var cells = line.Split('\t', StringSplitOptions.RemoveEmptyEntries);
        return Kit.Group(cells.Zip(ColumnLefts, MakeCell)).Sized(Width, LineHeight);
    }

    private static Label MakeCell(string text, float left)
    {
        var label = Kit.Text(Width - left, Theme.SmallestText).Aligned(TextAlign.Left).Showing(text).Left(left);
        label.MinFontSize = 24;
        return label;
    }
}
