namespace Dovik.Game.Platform;

/// <summary>The ad services in use: the stand-ins, unless others were set before start-up.</summary>
public static class AdServices
{
    private static IAdMediation? _mediation;

    static AdServices() => Boot.OnReset(() => _mediation = null);

    public static IAdMediation Mediation
    {
        get => _mediation ??= new LocalAdMediation();
        set => _mediation = value;
    }
}
