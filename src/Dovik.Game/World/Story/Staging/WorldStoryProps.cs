/*
 * Builds a hidden node for each name in StoryCast.Props and afterwards only switches them on and
 * off. Their canvas order of 10 keeps them in front of persons on the right side, who share the
 * layer and use their slot as order.
 */
namespace Dovik.Game.Scenery;

/// <summary>The things that a scene is about. Each pops up in a glow between the speakers.</summary>
public sealed class WorldStoryProps : Component
{
    private const int OrderBeforePersons = 10;

    private readonly Dictionary<string, Node> _props = StoryCast.Props.ToDictionary(name => name, MakeProp);

    public WorldStoryProps() =>
        this.Fill().Having(new Canvas((int)UILayer.StoryPersons, OrderBeforePersons)).With(_props.Values);

    public void SetProp(string name, bool isOn)
    {
        // A name that is not in StoryCast.Props throws here.
        var prop = _props[name];
        prop.SetActive(isOn);
        if (isOn)
            prop.Scaled(0.2f).TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }

    public void FreeAllProps()
    {
        foreach (var prop in _props.Values)
            prop.SetActive(false);
    }

    private static Node MakeProp(string name)
    {
        var sprite = Sprite.Get($"props/{name}");
        // The node must bear the prop's name, by which WorldStoryPuncher.Init finds its scenes.
        return new Node(name).At(100, 650).Inactive().Having(new AddrStoryProp(sprite))
            .With(Kit.Picture("story/glow", 420), new Image(sprite).Sized(290));
    }
}
