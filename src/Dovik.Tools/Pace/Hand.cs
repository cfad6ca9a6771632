namespace Dovik.Tools;

/// <summary>
/// The scripted player's finger. Anything may open over what it reaches for, so a miss is an answer and no fault.
/// </summary>
internal sealed class Hand(HeadlessGame game)
{
    private const float PatienceSecs = 1;
    private const int MaxWheelTurns = 20;

    private PointerInput Input => game.Host.Scene.Input;

    public static Node? Find(IElement scope, string name) =>
        scope.Node.SelfAndDescendants().FirstOrDefault(node => node.Name == name && node.IsVisible);

    /// <summary>Taps an element, after giving it a moment to come within reach.</summary>
    public bool Tap(IElement? element)
    {
        if (element == null || !Await(() => game.CanTap(element.Node)))
            return false;

        Hold(element.Node.WorldRect.Center, until: () => true);
        return true;
    }

    public bool Tap(IElement scope, string name) => Tap(Find(scope, name));

    /// <summary>Turns the wheel until the button of a list's row is in view, and taps it.</summary>
    public bool TapInList(IElement screen, string rowName, string buttonName)
    {
        if (Find(screen, rowName) is not { } row || Find(row, buttonName) is not { } button)
            return false;

        var list = screen.Node.FindAll<UIScrollView>().First(view => view.Node.IsVisible).Node;
        for (var turns = 0; turns < MaxWheelTurns && !game.CanTap(button); turns++)
        {
            var view = list.WorldRect;
            if (!game.CanTap(list) || view.Contains(button.WorldRect.Center))
                break;

            game.Wheel(view.Center, notches: button.WorldRect.Center.Y < view.Center.Y ? 3 : -3);
        }

        return Tap(button);
    }

    public void Hold(Vector2 point, Func<bool> until)
    {
        Input.Press(point);
        do
        {
            game.Step();
        }
        while (!until());

        Input.Release(point);
        game.Step();
    }

    public bool Await(Func<bool> condition)
    {
        for (var end = Time.RealNow + PatienceSecs; !condition(); game.Step())
        {
            if (Time.RealNow > end)
                return false;
        }

        return true;
    }
}
