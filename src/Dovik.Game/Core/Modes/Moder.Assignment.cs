/*
 * Assigns the A/B mode: AsyncFillAbMode takes a forced mode from the preferences when the server
 * is switched off, the default when no server address is set, and otherwise what AsyncRequestMode
 * returns. That method posts the player's language, country and tester status, and turns the index
 * in the answer into a mode. A failed reply or an unusable index goes through FallBack, which logs
 * the reason and gives the default.
 */
using System.Globalization;
using System.Text.Json;

namespace Dovik.Game.Core;

public sealed partial class Moder
{
    private const string PathGetMode = "/api/get-offer-via-post";
    private const string PathSelectMode = "/api/accept/";
    private const string VersionCodeForServer = "1";
    private const float TimeoutSecs = 5;

    /// <summary>The modes that the server may hand out; it answers with an index.</summary>
    private static readonly EMode[] ModesServerMap =
        [EMode.Ab16Main, EMode.Ab16Rv, EMode.Ab16Reg, EMode.Ab16IntersHard];

    public event Action<float>? EvRequestProgress;

    /// <summary>Stores the mode of a new player. Whatever goes wrong, it is the default one.</summary>
    public async Task AsyncFillAbMode()
    {
        // The paths begin with a slash, so one at the end of the address would be doubled.
        var server = ServiceSettings.Current.AbServerUrl.TrimEnd('/');
        if (!GameSettings.UseABModeFromServer)
            SetMode((EMode)Prefs.GetInt(PP_QA_FORCED_MODE, -1));
        else if (server.Length == 0)
            SetMode(DefaultMode);
        else
            SetMode(await AsyncRequestMode(server));
    }

    private async Task<EMode> AsyncRequestMode(string server)
    {
        var record = JsonSerializer.Serialize(new
        {
            game = "qel_android",
            version = VersionCodeForServer,
            lang = LangService.Lang.ToLowerInvariant(),
            country = LangService.Country.ToLowerInvariant(),
            isTester = TesterDetectService.Status == TesterDetectService.EStatus.Tester,
        });
        var call = new WebCall(server + PathGetMode, record, "application/json");
        var reply = await Http.SendAsync(call, TimeoutSecs, EvRequestProgress);
        if (!reply.IsOk)
            return FallBack(reply.Error);
        if (!int.TryParse(reply.Text, CultureInfo.InvariantCulture, out var index))
            return FallBack($"failed parse {reply.Text}");
        // The server's number is a position in ModesServerMap, not an EMode value, so reordering
        // that array changes what each answer means. With four entries, 0 to 3 pass and 4 falls
        // back.
        if (index < 0 || index >= ModesServerMap.Length)
            return FallBack($"{reply.Text} parsed to {index} is out of range");

        var mode = ModesServerMap[index];
        // The copy keeps the body and content type and changes only the address. It is not
        // awaited, so a slow or failed report neither delays nor changes the mode.
        AsyncReportAccepted(call with { Url = server + PathSelectMode + ModesServerMap.IndexOf(mode) }).Forget();
        return mode;
    }

    private static EMode FallBack(string? reason)
    {
        AnalEventer.LogSilent($"AbModeAssign: {reason}");
        return DefaultMode;
    }

    private static async Task AsyncReportAccepted(WebCall call)
    {
        var reply = await Http.SendAsync(call);
        if (!reply.IsOk)
            AnalEventer.LogSilent($"AbModeReporting: {reply.Error}, {reply.Text}");
    }
}
