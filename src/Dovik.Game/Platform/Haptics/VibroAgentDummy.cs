namespace Dovik.Game.Platform;

/// <summary>For a device with nothing to shake.</summary>
public sealed class VibroAgentDummy : IVibroAgent
{
    public bool IsHaptic => true;

    public void PureLight()
    {
    }

    public void PureHeavy()
    {
    }

    public void HapticLight()
    {
    }

    public void HapticHeavy()
    {
    }
}
