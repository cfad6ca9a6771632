namespace Dovik.Game.Platform;

public interface IVibroAgent
{
    /// <summary>The device's own setting for haptic feedback is on.</summary>
    bool IsHaptic { get; }

    void PureLight();

    void PureHeavy();

    void HapticLight();

    void HapticHeavy();
}
