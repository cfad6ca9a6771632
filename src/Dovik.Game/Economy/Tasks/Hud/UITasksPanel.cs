namespace Dovik.Game.Economy;

/// <summary>The tasks' corner of the HUD: their button, and the short list that slides out below it.</summary>
public sealed class UITasksPanel : Component
{
    private const float ListGap = 16;

    public UITasksPanel()
    {
        var (list, body) = (new Node("List"), new Node());
        var anim = new UITasksShortListAnim(list, body);
        ShortList = new UITasksShortList(list, anim);
        Button = new UITasksButton(body, anim, ShortList);
        Shower = new UIShowElement(new Vector2(-900, 0));
        // The list keeps clear of the running supplies' column at its longest: it comes out while they run.
        var listTop = HudPlan.SuppliesTop + UISuppliesIconsPanel.Reach + ListGap;
        this.Fill().With(Shower.With(
            ShortList.Named("ShortList").Left(HudPlan.SideGap + HudPlan.RowHeight).Top(listTop),
            Button.Named("TasksButton").Left(HudPlan.SideGap).Top(HudPlan.Row(0))));
    }

    public UIShowElement Shower { get; }

    public UITasksShortList ShortList { get; }

    public UITasksButton Button { get; }
}
