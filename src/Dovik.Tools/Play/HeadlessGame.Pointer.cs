namespace Dovik.Tools;

// Playing by pointer. Elements go by the names on their path: "House/Buy" is a node Buy somewhere below a node House.
public sealed partial class HeadlessGame
{
    /// <summary>A spot of the world that no part of the HUD covers.</summary>
    public static Vector2 OpenGround { get; } = new(420, 900);

    private PointerInput Input => Host.Scene.Input;

    /// <summary>The elements on the screen that go by a name.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return Shown(Host.Scene.Root).Where(node => node.Name == names[^1] && node.IsVisible && LiesBelow(node, names));
    }

    /// <summary>Everything on the screen that answers to a press, whether or not something covers it.</summary>
    public IEnumerable<Node> Buttons() => Shown(Host.Scene.Root).Where(node => node.Get<IPressHandler>() != null);

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"{path} is not on the screen");

    public bool IsShown(string path) => FindAll(path).Any();

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    /// <summary>Whether a finger on the middle of an element would reach it.</summary>
    public bool CanTap(Node node)
    {
        var middle = node.WorldRect.Center;
        var hit = Host.Scene.Root.LocalRect.Contains(middle) ? Input.HitTest(middle) : null;
        while (hit != null && hit != node)
            hit = hit.Parent;
        return hit != null;
    }

    /// <summary>What the visible labels of an element say, joined by spaces.</summary>
    public string TextOf(string path) =>
        string.Join(' ', Find(path).FindAll<Label>().Where(label => label.Node.IsVisible).Select(label => label.Text));

    public void Tap(string path) => Tap(Reach(path));

    public void Tap(Vector2 point) => Press(point, seconds: 0);

    /// <summary>Taps a link in the text of an element, on one of its letters.</summary>
    public void TapLink(string path, string link) => Tap(PointOnLink(path, link));

    /// <summary>A point on one of the letters of a link in the text of an element.</summary>
    public Vector2 PointOnLink(string path, string link)
    {
        var label = Find(path).Get<Label>()!;
        var bounds = label.BoundsOfLink(link) ?? throw new InvalidOperationException($"{path} has no link {link}");

        // A link broken over two lines leaves other words in the middle of its bounds.
        const int Steps = 8;
        var points = Enumerable.Range(0, Steps * Steps).Select(i => label.Node.ToWorld(
            bounds.Corner + bounds.Size * new Vector2(i % Steps + 0.5f, i / Steps + 0.5f) / Steps));
        return points.First(point => label.LinkAt(point) == link);
    }

    /// <summary>Holds the finger on the world, which earns money.</summary>
    public void Hold(float seconds) => Press(OpenGround, seconds);

    public void Hold(string path, float seconds) => Press(Reach(path), seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Input.Press(from);
        Step();
        var frames = Math.Max(2, (int)(seconds / Host.FrameSecs));
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.Release(to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.Wheel(point, notches);
        Step();
    }

    private static IEnumerable<Node> Shown(Node root)
    {
        var waiting = new Stack<Node>([root]);
        while (waiting.TryPop(out var node))
        {
            if (!node.IsActive || node.Get<Canvas>() is { IsEnabled: false })
                continue;

            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                waiting.Push(node.Children[i]);
        }
    }

    private static bool LiesBelow(Node node, string[] names)
    {
        var wanted = names.Length - 2;
        for (var ancestor = node.Parent; ancestor != null && wanted >= 0; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == names[wanted])
                wanted--;
        }

        return wanted < 0;
    }

    private Vector2 Reach(string path)
    {
        if (FindAll(path).FirstOrDefault(CanTap) is { } reachable)
            return reachable.WorldRect.Center;

        var cover = Input.HitTest(Find(path).WorldRect.Center);
        throw new InvalidOperationException(
            $"{path} is out of reach; the finger would land on {cover?.Path ?? "nothing"}");
    }

    private void Press(Vector2 point, float seconds)
    {
        Input.Press(point);
        Step();
        Run(seconds);
        Input.Release(point);
        Step(2);
    }
}
