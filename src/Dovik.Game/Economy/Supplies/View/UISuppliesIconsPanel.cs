namespace Dovik.Game.Economy;

/// <summary>The HUD's column of running supplies.</summary>
public sealed class UISuppliesIconsPanel : AInitableUI
{
    private readonly UIIconsPanel _panel = new() { SpaceBetween = 30 };
    private readonly UISupplyIcon[] _supplies =
        [.. Enum.GetValues<ESupplyId>().Where(id => id.IsTimed).Select(id => new UISupplyIcon(id))];

    public UISuppliesIconsPanel() => this.Sized(132).With(_panel.With(_supplies).Sized(0).Top());

    public Node FlyingIconTweenTarg => Node;

    public override void Init()
    {
        foreach (var icon in _supplies)
        {
            icon.OnInit();
            if (icon.Id.ToModel().SecsLeft > 0)
                ShowSupplyIcon(icon.Id);
            else
                HideSupplyIcon(icon.Id);
        }
    }

    public void ShowSupplyIcon(ESupplyId id)
    {
        var icon = _supplies[(int)id].Base;
        if (icon.State is EIconState.Hidden or EIconState.Showing)
            _panel.ShowIcon(icon);
        else
            CoroutsHolder.Launch(CrShowOnceHidden(icon));
    }

    public void HideSupplyIcon(ESupplyId id)
    {
        _supplies[(int)id].HideInfo();
        _panel.HideIcon(_supplies[(int)id].Base);
    }

    public void HideAllSuppliesInfos() => Array.ForEach(_supplies, icon => icon.HideInfo());

    // The column ignores an icon that is still on its way out.
    private IEnumerator<Wait> CrShowOnceHidden(UIIcon icon)
    {
        yield return Wait.Until(() => icon.State is EIconState.Hidden or EIconState.Showing);
        _panel.ShowIcon(icon);
    }
}
