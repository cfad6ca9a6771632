using System.Globalization;

namespace Dovik.Game.Economy;

/// <summary>Asks the time server until it answers, and notes how far the device's clock is off.</summary>
public sealed class OfflineRetrieveNetTimeSystem : ASystem
{
    private const float SECS_BETWEEN_REQUESTS = 5;

    private Task<WebReply>? _request;
    private double _nextRequestTime;

    public override void Run()
    {
        var server = ServiceSettings.Current.TimeServerUrl;
        if (server.Length == 0)
        {
            Finish(deviceToNetSecs: 0);
            return;
        }

        if (Time.Now < _nextRequestTime)
            return;

        _request ??= Http.GetAsync($"{server.TrimEnd('/')}/get_time");
        if (!_request.IsCompleted)
            return;

        var netSecs = Parse(_request.Result);
        _request = null;
        if (netSecs != null)
            Finish(netSecs.Value - Host.UtcNow.ToUnixSecs());
        else
            _nextRequestTime = Time.Now + SECS_BETWEEN_REQUESTS;
    }

    private static double? Parse(WebReply reply) =>
        reply.IsOk
        && double.TryParse(reply.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var secs)
        && double.IsFinite(secs)
            ? secs
            : null;

    private void Finish(double deviceToNetSecs)
    {
        Modeler.Meta.DeviceToNetSecsDelta = deviceToNetSecs;
        TurnOff();
    }
}
