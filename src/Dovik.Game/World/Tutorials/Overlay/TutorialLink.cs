namespace Dovik.Game.Scenery;

/// <summary>The part of a screen that a step leaves within reach, and the button that the hand points at.</summary>
public sealed record TutorialLink(Node Rect, Node? Button)
{
    public static TutorialLink To(Node rect, string button) => new(rect, Find(rect, button));

    public static TutorialLink ToSheet(AScreen screen, string? button)
    {
        var sheet = Find(screen.Node, "Sheet");
        return button == null ? new TutorialLink(sheet, null) : To(sheet, button);
    }

    private static Node Find(Node root, string name) => root.SelfAndDescendants().First(node => node.Name == name);
}
