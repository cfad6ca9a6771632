namespace Dovik.Engine.Hosting;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The user's two-letter language code, if the machine has one.</summary>
    string? Language { get; }

    /// <summary>The user's two-letter region code, if the machine has one.</summary>
    string? Region { get; }

    /// <summary>
    /// Hands an address to the program that the user has for it. The task ends false if the machine has no such
    /// program, or if that program could not open the address.
    /// </summary>
    Task<bool> Open(Uri address);

    /// <summary>Asks the host to end the game after this frame.</summary>
    void Quit();
}
