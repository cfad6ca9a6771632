namespace Dovik.Game.Core;

public static class InternetChecker
{
    /// <summary>True when the game's server answers well, and at once when no server is set.</summary>
    public static async Task<bool> UnStrictCheckAsync()
    {
        var server = ServiceSettings.Current.ConnectivityUrl;
        return server.Length == 0 || (await Http.GetAsync(server.TrimEnd('/') + "/")).IsOk;
    }
}
