namespace Dovik.Game.Core;

/// <summary>Numbers that the story quotes, and its key scenes. Fields with an underscore count from 1.</summary>
public sealed class StorySection
{
    public const int MoneyVarsCount = 7;

    /// <summary>A fireboost with more time left than this is paused for a scene.</summary>
    public required float FIREBOOST_MAX_SECS_TO_PAUSE { get; set; }

    public required float IN_TEXT_VAR_C { get; set; }
    public required float IN_TEXT_VAR_X { get; set; }
    public required float IN_TEXT_VAR_BIGMONEY_K { get; set; }
    public required float IN_TEXT_VAR_BIGGESTMONEY_K { get; set; }

    /// <summary>{MONEY_1} to {MONEY_7}, in prices of the game's last level.</summary>
    public required float[] InTextVarsMoneyK { get; set; }

    public required int _TRIPOD_UP_SCENE { get; set; }
    public required int TRIPOD_UP_LVL { get; set; }
    public required int _MIC_UP_SCENE { get; set; }
    public required int MIC_UP_LVL { get; set; }
    public required int _LAST_SCENE { get; set; }

    public int TRIPOD_UP_SCENE => _TRIPOD_UP_SCENE - 1;
    public int MIC_UP_SCENE => _MIC_UP_SCENE - 1;
    public int LAST_SCENE => _LAST_SCENE - 1;
}
