namespace Dovik.Game.Scenery;

/// <summary>Hangs the bubble over whoever speaks. It stands on its lower edge, so a long text grows upwards.</summary>
public sealed class UIStoryMessagePoser(Node mainRT, Node tailRT, Node headRT)
{
    private const float HeadInset = 44;

    /// <summary>The bubble is placed from the screen's top corner, and the tail from the bubble's side.</summary>
    private static readonly Dictionary<(int Side, int Pos), (Vector2 MainPos, float TailX)> Positions = new()
    {
        [(-1, 0)] = (new Vector2(40, 780), 220),
        [(-1, 1)] = (new Vector2(90, 790), 470),
        [(0, 0)] = (new Vector2(0, 590), 0),
        [(1, 0)] = (new Vector2(-50, 620), -170),
        [(1, 1)] = (new Vector2(-50, 790), -190),
        [(1, 2)] = (new Vector2(-30, 790), -110),
    };

    /// <summary>Tall hair pushes the bubble up, and it comes down to the small.</summary>
    private static readonly Dictionary<string, float> OffsetsByPersons = new()
    {
        ["rex"] = -40,
        ["vera"] = -40,
        ["pip"] = 70,
    };

    public void SetPos(string personName, int personSide, int personPos)
    {
        var (mainPos, tailX) = Positions[(personSide, personPos)];
        var edge = (personSide + 1) / 2f;

        mainRT.AnchorMin = mainRT.AnchorMax = new Vector2(edge, 0);
        mainRT.Pivot = new Vector2(edge, 1);
        mainRT.Position = mainPos + new Vector2(0, OffsetsByPersons.GetValueOrDefault(personName));

        Hang(tailRT, edge, tailX);
        tailRT.Pivot = tailRT.Pivot with { X = 0.5f };
        tailRT.Scale = new Vector2(-personSide, 1);
        Hang(headRT, edge, -personSide * HeadInset);
    }

    private static void Hang(Node node, float edge, float x)
    {
        node.AnchorMin = node.AnchorMax = node.AnchorMin with { X = edge };
        node.Pivot = node.Pivot with { X = edge };
        node.X = x;
    }
}
