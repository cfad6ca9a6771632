namespace Dovik.Game.Offers;

/// <summary>The HUD icon of the starter pack or of a welcome offer, with its discount.</summary>
public sealed class UIPackIcon : ASaleIcon
{
    private readonly Label _offText = Kit.TagText(76, Theme.SmallestText);
    private readonly Func<APackScreen> _screen;

    /// <param name="picture">One of <c>art/icons/offer</c>.</param>
    public UIPackIcon(string picture, Func<APackScreen> screen)
    {
        _screen = screen;
        Picture.Sprite = Sprite.Get($"icons/offer/{picture}");
        Base.RtForHighlight.With(Kit.Tag(Theme.Alert, _offText).At(34, -54));
    }

    protected override float SecsLeft => _screen().SecsLeft;

    public void SetPriceOff(float off) => _offText.Text = $"{off.RoundToInt()}%";

    public override void OnTap() => _screen().RequestShow();
}
