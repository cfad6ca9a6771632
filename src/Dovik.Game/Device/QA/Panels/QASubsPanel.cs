/*
 * Shows the current subscriber delta, redrawn on a timer in Update, and lets a tap create a
 * command that skips an hour or a day of offline time.
 */
namespace Dovik.Game.Device;

/// <summary>Shows how fast subscribers come, and skips time as if the player had been away.</summary>
public sealed class QASubsPanel : AQAPanel, IUpdate
{
    private readonly Label _subsDeltaText = Kit.Paragraph(Kit.DialogInside - 40, 120).Named("Delta");
    private double _updateNextTime;

    public QASubsPanel() => Lay("Subscribers",
        Kit.Card(Kit.DialogInside, 150).With(_subsDeltaText),
        QAKit.Buttons(
            QAKit.Button("Hour", "Away an hour", OnOfflineHourTap, Theme.Travel),
            QAKit.Button("Day", "Away a day", OnOfflineDayTap, Theme.Travel)));

    public static void OnOfflineHourTap() => EcsUtil.Create(new OfflineTimeSkipCmd(TimeSpan.SecondsPerHour));

    public static void OnOfflineDayTap() => EcsUtil.Create(new OfflineTimeSkipCmd(TimeSpan.SecondsPerDay));

    public void Update()
    {
        if (Time.Now <= _updateNextTime)
            return;

        _subsDeltaText.Text = $"subs delta:\n{GServices.Subs.Delta}";
        // Waits half of GEN_SECS_BETWEEN: a value of 4 redraws the text about every 2 seconds.
        _updateNextTime = Time.Now + Consts.SUBS.GEN_SECS_BETWEEN * 0.5f;
    }
}
