namespace Dovik.Game.Core;

/// <summary>When hints show, and how long each guided tutorial waits before it steps in.</summary>
public sealed class TutorialSection
{
    public required int HOLD_PURCHASES_COUNT { get; set; }
    public required float HOLD_SECS_FROM_START { get; set; }
    public required float HOLD_MAX_SECS_TO_PURCHASE { get; set; }

    /// <summary>The bulk switch is taught once a stuff gains many single levels in a short time.</summary>
    public required bool IsStuffsBulkSwitchOn { get; set; }

    public required int StuffsBulkSwitchTriggerLvlsCount { get; set; }
    public required float StuffsBulkSwitchTriggerSecs { get; set; }

    /// <summary>The guided tutorials run.</summary>
    public required bool USE_NEW { get; set; }

    public required float MIN_SECS_BETWEEN { get; set; }
    public required float FIREBOOST_GIFT_FORCE_SECS { get; set; }
    public required float STUFF_UP_FORCE_SECS { get; set; }
    public required float UPGRADE_UP_FORCE_SECS { get; set; }
    public required float LONG_BOOST_FORCE_SECS { get; set; }
    public required float SUBS_FORCE_SECS { get; set; }
    public required float AREA_CHANGE_FORCE_SECS { get; set; }
    public required float TASK_REWARD_FORCE_SECS { get; set; }
}
