namespace Dovik.Game.UI;

/// <summary>Shows the old or the new variant of an element, as the balance says.</summary>
public sealed class UINewGOSwitcher(Node? oldGO, Node? newGO) : AInitableUI
{
    public override void Init()
    {
        oldGO?.SetActive(!Consts.SPECIAL.USE_NEW_UI);
        newGO?.SetActive(Consts.SPECIAL.USE_NEW_UI);
    }
}
