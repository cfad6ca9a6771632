namespace Dovik.Game.Device;

/// <summary>A sheet of tools that hangs below the top panel, so that the wallet and Dovik stay in sight.</summary>
public abstract class AQAPanel : Component
{
    private const float SheetTop = HudPlan.TopPanelHeight + 84;

    public event Action? EvCloseTap;

    protected void Lay(string title, params IEnumerable<IElement> rows)
    {
        var sheet = Kit.Dialog(Theme.Panel, Kit.Title().Showing(title), () => EvCloseTap?.Invoke(), rows);
        this.Named(GetType().Name).Fill().Inactive().With(sheet.Pivoted(0.5f, 0).Top(SheetTop));
    }
}
