namespace Dovik.Game.Economy;

/// <summary>The mark of a stuff that has outgrown this area. It leads to the next one.</summary>
public sealed class UIStuffItemLockArea : Component
{
    public UIStuffItemLockArea() => this.Sized(UIStuffItem.InfoWidth, 64).With(
        Kit.Tappable(OnAreaTap, MakeSigns().Left()).Fill());

    public static void OnAreaTap() => UIRoot.AreaScreen.RequestShow();

    private static Node MakeSigns() =>
        Kit.Row(gap: 4, Kit.Icon("lock", 48), Kit.Icon("arrow-right", 44), Kit.Icon("pin", 58));
}
