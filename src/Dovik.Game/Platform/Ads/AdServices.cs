namespace Dovik.Game.Platform;

/// <summary>The ad services in use: the stand-ins, unless others were set before start-up.</summary>
public static class AdServices
{
    private static IAdMediation? _mediation;
    private static IAudioAdService? _audio;

    static AdServices() => Boot.OnReset(() => (_mediation, _audio) = (null, null));

    public static IAdMediation Mediation
    {
        get => _mediation ??= new LocalAdMediation();
        set => _mediation = value;
    }

    public static IAudioAdService Audio
    {
        get => _audio ??= new LocalAudioAdService();
        set => _audio = value;
    }
}
