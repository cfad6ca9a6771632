namespace Dovik.Game.Economy;

/// <summary>The mark of a stuff that has outgrown this area. It names the next one, and leads to it.</summary>
public sealed class UIStuffItemLockArea : Component
{
    private readonly Label _areaText = Kit.Text(290, 36).Colored(Theme.Travel.Lip).Named("Area");

    public UIStuffItemLockArea() => this.Sized(UIStuffItem.InfoWidth, Theme.LeastTarget).With(
        Kit.Tappable(OnAreaTap, Kit.Patch(Theme.Tile, 28).Sized(UIStuffItem.InfoWidth, 56).With(
            Kit.Icon("pin", 48).Left(16),
            _areaText,
            Kit.Icon("arrow-right", 44).Right(18))).Fill());

    public static void OnAreaTap() => UIRoot.AreaScreen.RequestShow();

    public void Set(bool isOn)
    {
        SetActive(isOn);
        if (isOn)
            _areaText.Text = Stringer.GetAreaName(Math.Min(Modeler.Game.Area + 1, Consts.AREA.LAST_AVAILABLE_ID));
    }
}
