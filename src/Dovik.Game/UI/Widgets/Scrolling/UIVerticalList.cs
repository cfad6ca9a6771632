namespace Dovik.Game.UI;

/// <summary>Stacks its active children from the top, and is just as tall as they are.</summary>
public sealed class UIVerticalList(float space, float offsetTop = 0, float offsetBottom = 0) : Component, ILayout
{
    public void UpdatePosesAndSizes()
    {
        var y = offsetTop;
        foreach (var child in Node.Children.Where(child => child.IsActive))
        {
            child.Top(y);
            y += (child.Get<UIVerticalListItem>()?.Height ?? child.Size.Y) + space;
        }

        Node.Size = Node.Size with { Y = y - space + offsetBottom };
    }

    void ILayout.Arrange() => UpdatePosesAndSizes();
}
