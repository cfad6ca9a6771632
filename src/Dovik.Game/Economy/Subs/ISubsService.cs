namespace Dovik.Game.Economy;

/// <summary>The subscribers, who are counted in stages that each end in a reward.</summary>
public interface ISubsService
{
    /// <summary>The subscribers gained in one generation period.</summary>
    float Delta { get; }

    float StageStart { get; }

    float StageTotal { get; }

    float StageRatio { get; }

    bool IsStageFull { get; }

    int Stage { get; }

    void ReInit();

    void ChangeSubs(float delta);

    void NextStage();

    void RecalcDelta();

    /// <summary>The subscribers that an absence of this length would bring.</summary>
    float GetSubsForOffline(float secs);
}
