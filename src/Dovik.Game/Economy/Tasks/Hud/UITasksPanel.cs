namespace Dovik.Game.Economy;

/// <summary>The tasks' corner of the HUD: their button, and the short list that slides out beside it.</summary>
public sealed class UITasksPanel : Component
{
    public UITasksPanel()
    {
        var (list, body) = (new Node("List"), new Node());
        var anim = new UITasksShortListAnim(list, body);
        ShortList = new UITasksShortList(list, anim);
        Button = new UITasksButton(body, anim, ShortList);
        Shower = new UIShowElement(new Vector2(-900, 0));
        this.Fill().With(Shower.With(
            ShortList.Named("ShortList").Left(HudPlan.SideGap + HudPlan.RowHeight).Top(HudPlan.Row(0) + 44),
            Button.Named("TasksButton").Left(HudPlan.SideGap).Top(HudPlan.Row(0))));
    }

    public UIShowElement Shower { get; }

    public UITasksShortList ShortList { get; }

    public UITasksButton Button { get; }
}
