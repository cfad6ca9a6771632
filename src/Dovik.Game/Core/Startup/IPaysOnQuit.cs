namespace Dovik.Game.Core;

/// <summary>
/// A system that may hold back a reward until it can be shown, and pays it when the game quits first.
/// </summary>
public interface IPaysOnQuit
{
    void PayOnQuit();
}
