namespace Dovik.Game.Scenery;

/// <summary>Clears the stage for a story scene, by pushing what is in the way behind the backdrop.</summary>
/// <param name="specials">Further things that are pushed back, with everything on them.</param>
public sealed class WorldStuffsStoryHider(
    EStuffId[] hiddingStuffs, Node[] specials, WorldStuffsStoryHider.StoryExceptsPair[] exceptions)
{
    private const int HiddenOrder = -10;

    private readonly List<(Canvas Canvas, int Layer, int Order)> _rendersStates = [];

    public void HideForStory(IEnumerable<WorldStuffObject> objects, int storyIndex)
    {
        _rendersStates.Clear();
        foreach (var obj in objects.Where(obj => hiddingStuffs.Contains(obj.Stuff)))
        {
            if (obj.Variants.Find(variant => variant.IsShowingOrShown)?.Node.Get<Canvas>() is not { } canvas)
                continue;
            var kept = Array.FindLast(exceptions, pair => pair.StoryIndex == storyIndex && pair.Stuff == obj.Stuff);
            Move(canvas, kept?.Layer ?? UILayer.Backdrop, kept?.SortingOrder ?? HiddenOrder);
        }

        foreach (var canvas in specials.SelectMany(special => special.FindAll<Canvas>()).Where(canvas => canvas.IsLive))
            Move(canvas, UILayer.Backdrop, HiddenOrder);
    }

    public void ShowAfterStory()
    {
        foreach (var (canvas, layer, order) in _rendersStates)
            (canvas.Layer, canvas.Order) = (layer, order);
    }

    private void Move(Canvas canvas, UILayer layer, int order)
    {
        _rendersStates.Add((canvas, canvas.Layer, canvas.Order));
        canvas.Layer = (int)layer;
        canvas.Order = order;
    }

    /// <summary>A stuff that has a part in one story scene, and where it is drawn meanwhile.</summary>
    public sealed record StoryExceptsPair(int StoryIndex, EStuffId Stuff, UILayer Layer, int SortingOrder);
}
