namespace Dovik.Game.UI;

/// <summary>Gives labels what the base font lacks: the language's own letters and the currency icons.</summary>
public static class TranslatorFont
{
    private const float HindiFaceDilate = 0.015f;

    /// <summary>How much the letters of story messages are thickened; Hindi's thin strokes need it.</summary>
    public static float StoryFaceDilate { get; private set; }

    static TranslatorFont() => Boot.OnReset(() => StoryFaceDilate = 0);

    public static void Set(TranslateData data)
    {
        Fonts.SetFallbacks(data.LoadFont() is { } font ? [font] : []);
        Fonts.SetSprite("money", Sprite.Get("icons/money"));
        Fonts.SetSprite("gold", Sprite.Get("icons/gold"));
        Fonts.SetSprite("piggy", Sprite.Get("icons/offer/piggy"));
        Fonts.SetSprite("clock", Sprite.Get("icons/clock"));
        StoryFaceDilate = data.Lang == "hi" ? HindiFaceDilate : 0;
    }
}
