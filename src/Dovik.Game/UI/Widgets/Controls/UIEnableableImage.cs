namespace Dovik.Game.UI;

/// <summary>An image with one look for enabled and one for disabled. It lives on that image's node.</summary>
public sealed class UIEnableableImage : Component
{
    private readonly Image _image;
    private readonly (Sprite? Sprite, Color Color) _enabled;
    private readonly (Sprite? Sprite, Color Color) _disabled;

    /// <param name="image">In its enabled look.</param>
    public UIEnableableImage(Image image, Sprite? disabledSprite = null, Color? disabledColor = null)
    {
        _image = image;
        _enabled = (image.Sprite, image.Color);
        _disabled = (disabledSprite ?? image.Sprite, disabledColor ?? image.Color);
        image.Node.Attach(this);
    }

    public void SetEnabled(bool isEnabled) => (_image.Sprite, _image.Color) = isEnabled ? _enabled : _disabled;
}
