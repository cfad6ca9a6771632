namespace Dovik.Game.UI;

/// <summary>
/// A part of the interface that is made once, and initialised anew for each game that is played in it.
/// </summary>
public abstract class AInitableUI : Component
{
    /// <summary>Whether <see cref="UIRoot"/> initialises and frees it along with all the others.</summary>
    public bool AutoInit { get; init; } = true;

    public abstract void Init();

    public virtual void Free()
    {
    }
}
