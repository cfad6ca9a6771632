namespace Dovik.Game.UI;

/// <summary>Gives the image on its node the second sprite in one A/B mode, and the first in all the others.</summary>
public sealed class UIModeSpriteSwitcher(Moder.EMode modeForSprite1, Sprite sprite0, Sprite sprite1) : AInitableUI
{
    public override void Init() => Node.Get<Image>()!.Sprite = Moder.Current == modeForSprite1 ? sprite1 : sprite0;
}
