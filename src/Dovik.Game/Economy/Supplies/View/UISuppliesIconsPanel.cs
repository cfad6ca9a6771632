/*
 * Keeps one icon for each timed supply and shows or hides it as the supply starts and ends. Init
 * sets the first state from the seconds left in the model, and SuppliesUISystem drives the column
 * afterwards. An icon that can't be shown yet is left to a coroutine, which waits for its state to
 * allow it.
 */
namespace Dovik.Game.Economy;

/// <summary>The HUD's column of running supplies.</summary>
public sealed class UISuppliesIconsPanel : AInitableUI
{
    private const float SpaceBetween = 30;

    /// <summary>
    /// Must stay above Reach, as static initializers run in textual order and Reach needs the
    /// length. Three ids, for example, would give three icons and two gaps of 30, plus the overhang
    /// of the last countdown.
    /// </summary>
    private static readonly ESupplyId[] Timed = [.. Enum.GetValues<ESupplyId>().Where(id => id.IsTimed)];

    private readonly UIIconsPanel _panel = new() { SpaceBetween = SpaceBetween };
    /// <summary>
    /// Indexed by (int)id, which holds only while the timed ids count up from 0 without a gap.
    /// </summary>
    private readonly UISupplyIcon[] _supplies = [.. Timed.Select(id => new UISupplyIcon(id))];

    public UISuppliesIconsPanel() => this.Sized(132).With(_panel.With(_supplies).Sized(0).Top());

    /// <summary>How far down the column reaches when every timed supply runs unfolded, countdowns included.</summary>
    public static float Reach { get; } =
        Timed.Length * (Kit.HudIconSize + SpaceBetween) - SpaceBetween + Kit.HudTimerOverhang;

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
