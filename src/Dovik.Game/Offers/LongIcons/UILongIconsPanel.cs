/*
 * Holds the HUD column with the two long boosts, the starter pack, the welcome offer and a small
 * pool of donate offer icons. The private Show and Hide pair the change in the icons panel with
 * the icon's own OnShow or OnHide, so both must go through them. A donate icon is claimed for a
 * product id and found again by that id. The boosts appear once Init has run; the other icons wait
 * for their own calls.
 */
namespace Dovik.Game.Offers;

/// <summary>The column of the long boosts and of what is for sale.</summary>
public sealed class UILongIconsPanel : AInitableUI
{
    public const int DonateOfferIconsCount = 3;

    private readonly UIIconsPanel _iconsPanel = new() { SpaceBetween = 30 };
    private readonly UIStarterPackIcon _starterPackIcon = new UIStarterPackIcon().Named("Starter");
    private readonly UIWelcomeOfferIcon _welcomeOfferIcon = new UIWelcomeOfferIcon().Named("Welcome");
    private readonly UIDonateOfferIcon[] _donateOffers =
        [.. Enumerable.Range(0, DonateOfferIconsCount).Select(_ => new UIDonateOfferIcon().Named("Offer"))];

    public UILongIconsPanel() =>
        this.Sized(Kit.HudIconSize, 0).With(
            _iconsPanel.With(PassiveBoost, TapBoost, _starterPackIcon, _welcomeOfferIcon).With(_donateOffers),
            FlyingIconTweenTarg.At(0, Kit.HudIconSize));

    public UILongBoostIcon PassiveBoost { get; } = new(BoostId.LongPassive);

    public UILongBoostIcon TapBoost { get; } = new(BoostId.LongTap);

    public Node FlyingIconTweenTarg { get; } = new();

    public bool HasFreeDonateOfferIcon => FreeDonateOfferIcon != null;

    /// <summary>
    /// Takes the first icon in array order whose state is Hidden; an icon in any other state does
    /// not count as free.
    /// </summary>
    private UIDonateOfferIcon? FreeDonateOfferIcon =>
        Array.Find(_donateOffers, icon => icon.Base.State == EIconState.Hidden);

    public override void Init()
    {
        PassiveBoost.Init();
        TapBoost.Init();
        Show(PassiveBoost);
        Show(TapBoost);
    }

    public override void Free() => Array.ForEach(_donateOffers, Hide);

    /// <summary>Returns null while every icon is taken.</summary>
    public UIDonateOfferIcon? ShowDonateOfferIcon(string prodId)
    {
        if (FreeDonateOfferIcon is not { } icon)
            return null;

        // The id goes in before Show, so the icon already has its product when OnShow runs.
        icon.ProdId = prodId;
        Show(icon);
        return icon;
    }

    /// <summary>An icon keeps its product until it is reused, so one that is showing comes first.</summary>
    public UIDonateOfferIcon? GetIcon(string prodId) =>
        _donateOffers.Where(icon => icon.ProdId == prodId).MaxBy(icon => icon.Base.State == EIconState.Showing);

    public void HideDonateOfferIcon(string prodId)
    {
        // An id that no icon holds is ignored. Hiding leaves ProdId in place, so GetIcon can still
        // find the icon afterwards.
        if (GetIcon(prodId) is { } icon)
            Hide(icon);
    }

    public void ShowStarterPackIcon()
    {
        _starterPackIcon.SetPriceOff(Datas.Donate.StarterPack.DataDonate.Off);
        Show(_starterPackIcon);
    }

    public void HideStarterPackIcon() => Hide(_starterPackIcon);

    public void ShowWelcomeOfferIcon(float off)
    {
        _welcomeOfferIcon.SetPriceOff(off);
        Show(_welcomeOfferIcon);
    }

    public void HideWelcomeOfferIcon() => Hide(_welcomeOfferIcon);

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
