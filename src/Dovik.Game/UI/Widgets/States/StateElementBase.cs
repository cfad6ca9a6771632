namespace Dovik.Game.UI;

/// <summary>Something with an ordered list of prepared looks, of which one is current.</summary>
public abstract class StateElementBase
{
    /// <summary>The index of the current look. Setting it shows that look, or the nearest one that there is.</summary>
    public abstract int State { get; set; }

    public abstract int MaxState { get; }

    public abstract string StateName { get; }

    /// <summary>Shows the look of that name, if there is one.</summary>
    public abstract void SetState(string stateName);
}
