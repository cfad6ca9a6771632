namespace Dovik.Game.Core;

public sealed class NotifsSection
{
    /// <summary>Seconds before the gift that leads up to asking for permission.</summary>
    public required float REQUEST_SECS_BEFORE_GIFT { get; set; }

    public required float REQUEST_SECS_AFTER_GIFT { get; set; }

    /// <summary>Notifications come only from this hour of the day to the end hour.</summary>
    public required float RANGE_START_HOUR { get; set; }

    public required float RANGE_END_HOUR { get; set; }

    public required bool OFFLINE_INCOME_ON { get; set; }
    public required float OFFLINE_INCOME_DELAY_MIN_HOURS { get; set; }
    public required bool OFFLINE_BOOST_ON { get; set; }
    public required float OFFLINE_BOOST_DELAY_MIN_HOURS { get; set; }
    public required bool REWARDS_FOR_AD_AVAILABLE_ON { get; set; }
    public required bool REWARDS_FOR_AD_REFRESHED_ON { get; set; }
}
