/*
 * Draws one postcard that the slider reuses for different areas. Set fills it for an area, while
 * both ways of moving, SetPos and ContinueMove, end in SyncAlpha, so the fade follows the
 * position.
 */
namespace Dovik.Game.Economy;

/// <summary>A page of the area screen: a postcard with its income multiplier, which fades as it slides away.</summary>
public sealed class UIAreaScreenItem : UISliderViewItem
{
    private const float InvisibleDelta = 800;

    private readonly Image _picImage = new Image().Sized(720, 540);
    private readonly Label _multText = Kit.Caption(200);
    private readonly Image _multBadge;

    public UIAreaScreenItem() => this.With(
        new Image(Plates.Outlined(Palette.Flat(Color.White), 22)).Sized(772, 592).At(0, -8).With(
            Kit.Patch(Theme.Ink, 6).Sized(730, 550),
            _picImage),
        _multBadge = Kit.Pill(Theme.Gold, 440, 92).At(0, 268).With(
            Kit.Caption(180, Theme.BodyText).Keyed("AREA_SCREEN_INCOME").Left(26),
            _multText.Right(24)));

    public void Set(int area)
    {
        // Area 0 hides the badge and so shows no multiplier.
        _multBadge.SetActive(area > 0);
        _multText.Text = $"x{Consts.AREA.MULTS[area].StrNumb()}";
        // The areas up to the player's own get the open picture, and those ahead get the other
        // one.
        _picImage.Sprite = Datas.Areas.GetPreviewSprite(area, isOpen: Modeler.Game.Area >= area);
    }

    public override void SetPos(float pos)
    {
        base.SetPos(pos);
        SyncAlpha();
    }

    public override void ContinueMove()
    {
        base.ContinueMove();
        SyncAlpha();
    }

    /// <summary>
    /// Distance counts the same on both sides: at 200 or -200 the alpha is 0.75, and from 800 on it
    /// stays 0.
    /// </summary>
    private void SyncAlpha() => Node.Alpha = 1 - MathF.Min(1, MathF.Abs(CurrPos) / InvisibleDelta);
}
