namespace Dovik.Engine.Text;

/// <summary>Where labels find their glyphs: the base font, its fallbacks in order, and the inline sprites.</summary>
public static class Fonts
{
    private const string BaseFile = "fonts/Nunito_900Black.ttf";

    private static readonly OrderedDictionary<string, Sprite> Sprites = [];
    private static Typeface[] _fallbacks = [];

    static Fonts() => Boot.OnReset(() =>
    {
        Sprites.Clear();
        SetFallbacks();
    });

    public static Typeface Base => field ??= Typeface.Get(BaseFile);

    /// <summary>Goes up with every change here, so that labels know to shape their text again.</summary>
    internal static int Version { get; private set; }

    public static void SetFallbacks(params Typeface[] fallbacks)
    {
        _fallbacks = fallbacks;
        Version++;
    }

    /// <summary>Lets texts show a sprite by this name, or by its index in the order of adding.</summary>
    public static void SetSprite(string name, Sprite sprite)
    {
        Sprites[name] = sprite;
        Version++;
    }

    internal static Sprite? FindSprite(string nameOrIndex) =>
        uint.TryParse(nameOrIndex, out var index) && index < Sprites.Count
            ? Sprites.GetAt((int)index).Value
            : Sprites.GetValueOrDefault(nameOrIndex);

    internal static Typeface FaceFor(int codePoint)
    {
        if (_fallbacks.Length == 0 || Base.Has(codePoint))
            return Base;

        foreach (var face in _fallbacks)
        {
            if (face.Has(codePoint))
                return face;
        }

        return Base;
    }
}
