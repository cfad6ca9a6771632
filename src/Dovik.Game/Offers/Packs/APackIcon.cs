namespace Dovik.Game.Offers;

/// <summary>The HUD icon of a pack, with its discount.</summary>
public abstract class APackIcon : ASaleIcon
{
    private readonly Label _offText = Kit.TagText(80, 34);

    /// <param name="picture">One of <c>art/icons/offer</c>.</param>
    protected APackIcon(string picture)
    {
        Picture.Sprite = Sprite.Get($"icons/offer/{picture}");
        Base.RtForHighlight.With(Kit.Tag(Theme.Alert, _offText).At(46, -64));
    }

    protected abstract APackScreen Screen { get; }

    protected override float SecsLeft => Screen.SecsLeft;

    public void SetPriceOff(float off) => _offText.Text = $"{off.RoundToInt()}%";

    public override void OnTap() => Screen.RequestShow();
}
