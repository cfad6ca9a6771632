namespace Dovik.Game.Offers;

/// <summary>The column of the long boosts and of what is for sale.</summary>
public sealed class UILongIconsPanel : AInitableUI
{
    private readonly UIIconsPanel _iconsPanel = new() { SpaceBetween = 26 };
    //~ _donateOffers, _starterPackIcon, _welcomeOfferIcon: add them to _iconsPanel, with their Show and Hide methods

    public UILongIconsPanel() =>
        this.Sized(Kit.HudIconSize, 0).With(
            _iconsPanel.With(PassiveBoost, TapBoost),
            FlyingIconTweenTarg.At(0, Kit.HudIconSize));

    public UILongBoostIcon PassiveBoost { get; } = new(BoostId.LongPassive);

    public UILongBoostIcon TapBoost { get; } = new(BoostId.LongTap);

    public Node FlyingIconTweenTarg { get; } = new();

    public override void Init()
    {
        PassiveBoost.Init();
        TapBoost.Init();
        Show(PassiveBoost);
        Show(TapBoost);
    }

    //~ Free() hides every icon of _donateOffers

    private void Show(UILongIcon icon)
    {
        _iconsPanel.ShowIcon(icon.Base);
        icon.OnShow();
    }

    private void Hide(UILongIcon icon)
    {
        _iconsPanel.HideIcon(icon.Base);
        icon.OnHide();
    }
}
