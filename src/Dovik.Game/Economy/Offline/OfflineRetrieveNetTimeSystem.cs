using System.Globalization;

namespace Dovik.Game.Economy;

/// <summary>Asks the time server until it answers, and notes how far the device's clock is off.</summary>
public sealed class OfflineRetrieveNetTimeSystem : ASystem
{
    private const float SECS_BETWEEN_REQUESTS = 5;

    /// <summary>
    /// An answer that took longer by the device's clock may straddle a sleep or a change of the clock.
    /// </summary>
    private const double MAX_ROUND_TRIP_SECS = 60;

    private Task<WebReply>? _request;
    private double _sentDeviceSecs;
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

        if (_request == null)
        {
            _sentDeviceSecs = Host.UtcNow.ToUnixSecs();
            _request = Http.GetAsync($"{server.TrimEnd('/')}/get_time");
        }

        if (!_request.IsCompleted)
            return;

        var netSecs = Parse(_request.Result);
        _request = null;

        // The server read its clock somewhere between the asking and the answer, which the device's clock must span
        // closely, or an answer made before a sleep would be read against the time after it; then it asks again.
        var receivedDeviceSecs = Host.UtcNow.ToUnixSecs();
        var roundTrip = receivedDeviceSecs - _sentDeviceSecs;
        if (netSecs == null)
            _nextRequestTime = Time.Now + SECS_BETWEEN_REQUESTS;
        else if (roundTrip is >= 0 and <= MAX_ROUND_TRIP_SECS)
            Finish(netSecs.Value - (_sentDeviceSecs + receivedDeviceSecs) / 2);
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
