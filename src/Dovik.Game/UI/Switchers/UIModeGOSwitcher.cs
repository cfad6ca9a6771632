namespace Dovik.Game.UI;

/// <summary>Shows the second node in one A/B mode, and the first in all the others.</summary>
public sealed class UIModeGOSwitcher(Moder.EMode modeForSprite1, Node? go0, Node? go1) : AInitableUI
{
    public override void Init()
    {
        go0?.SetActive(Moder.Current != modeForSprite1);
        go1?.SetActive(Moder.Current == modeForSprite1);
    }
}
