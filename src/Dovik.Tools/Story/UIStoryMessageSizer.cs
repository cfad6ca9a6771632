namespace Dovik.Tools;

/// <summary>Finds a well-shaped box for each story text, so that the game need not lay them out to know.</summary>
internal sealed class UIStoryMessageSizer
{
    private const float WidthHeightRatio = 3.8f;
    private const float WidthStepK = 0.96f;
    private const float TightenStep = 20;

    /// <summary>Stands in for a live number, and is about as wide as they get.</summary>
    private const string WideNumber = "888.8aaa";

    private readonly Label _text = new() { FontSize = UIStoryMessageText.FontSize, Wraps = true };

    public static StorySceneSizes[] MeasureAll(TranslateData data)
    {
        Fonts.SetFallbacks(data.LoadFont() is { } font ? [font] : []);
        var (sizer, story) = (new UIStoryMessageSizer(), new TranslatorStory(data));
        var scenes = new List<StorySceneSizes>();
        for (var scene = 0; Content.Exists(data.StoryRef(scene)); scene++)
        {
            var sizes = Enumerable.Range(0, story.GetPunchesCount(scene))
                .Select(punch => sizer.Measure(story.GetText(scene, punch)))
                .ToList();
            scenes.Add(new StorySceneSizes(
                [.. sizes.Select(size => size.Width)], [.. sizes.Select(size => size.Height)]));
        }

        return [.. scenes];
    }

    /// <summary>Starts from one long line and narrows it until it is no longer a ribbon.</summary>
    public (int Width, int Height) Measure(string text)
    {
        _text.Text = StoryPlaceholders.Pattern.Replace(text, WideNumber);
        var width = Math.Min(_text.Measure(float.PositiveInfinity).X + 1, UIStoryMessageText.WidthMax);
        while (true)
        {
            width = MathF.Floor(Math.Max(width, UIStoryMessageText.WidthMin));
            var height = MathF.Ceiling(_text.Measure(width).Y);
            if (height > UIStoryMessageText.HeightMax)
                return ((int)UIStoryMessageText.WidthMax, (int)UIStoryMessageText.HeightMax);
            if (width == UIStoryMessageText.WidthMin || width / height < WidthHeightRatio)
                return ((int)Tighten(width, height), (int)height);
            width *= WidthStepK;
        }
    }

    /// <summary>Narrows the box while it costs no line, so that the last line is not one lonely word.</summary>
    private float Tighten(float width, float height)
    {
        while (width - TightenStep >= UIStoryMessageText.WidthMin && _text.Measure(width - TightenStep).Y <= height)
            width -= TightenStep;
        return width;
    }
}
