namespace Dovik.Engine.Scenes;

/// <summary>What can happen to the program as a whole.</summary>
public enum AppEvent
{
    /// <summary>Another window came to the front. The game plays on.</summary>
    Backgrounded,

    /// <summary>The player has left; <see cref="Paused"/> follows, and then no frame runs until the return.</summary>
    FocusLost,

    Paused,

    /// <summary>The player is back; <see cref="FocusGained"/> follows.</summary>
    Resumed,

    FocusGained,

    /// <summary>The last call before the program ends.</summary>
    Quitting,
}
