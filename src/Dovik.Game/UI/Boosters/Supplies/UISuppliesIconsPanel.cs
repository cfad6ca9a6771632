/*
 * Creates an icon for each timed supply up front, then only shows or hides them. Init sets the
 * starting state from the time each supply has left, and later changes come through ShowSupplyIcon
 * and HideSupplyIcon.
 */
namespace Dovik.Game.UI;

/// <summary>The HUD's column of running supplies.</summary>
public sealed class UISuppliesIconsPanel : AInitableUI
{
    private readonly UIIconsPanel _panel = new() { SpaceBetween = 12 };
    /// <summary>
    /// The id itself serves as the index into this array, so the timed ids must be numbered from 0
    /// without gaps, ahead of the others.
    /// </summary>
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

    public void ShowSupplyIcon(ESupplyId id) => _panel.ShowIcon(_supplies[(int)id].Base);

    public void HideSupplyIcon(ESupplyId id)
    {
        _supplies[(int)id].HideInfo();
        _panel.HideIcon(_supplies[(int)id].Base);
    }

    public void HideAllSuppliesInfos() => Array.ForEach(_supplies, icon => icon.HideInfo());
}
