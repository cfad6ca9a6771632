namespace Dovik.Game.Scenery;

/// <summary>Moves and scales its node in the areas that have a rule for it.</summary>
public sealed class WorldAreaObjectScaller(AreaScalePair[] rules) : Component
{
    public void SetSizeByArea(int area)
    {
        if (Array.Find(rules, rule => (int)rule.Area == area) is { } found)
            this.At(found.X, found.Y).Scaled(found.Scale);
        else
            SetDefaultSize();
    }

    public void SetDefaultSize() => this.At(0, 0).Scaled(1);
}
