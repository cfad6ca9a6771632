namespace Dovik.Game.UI;

/// <summary>A layer above the screens that its users show and close as they please.</summary>
public abstract class AOverlay(UILayer layer) : AShowableUI(layer)
{
    public bool IsShown => IsOpen;

    public override void Init()
    {
        base.Init();
        InitOverlay();
    }

    public override void Free() => FreeOverlay();

    protected virtual void InitOverlay()
    {
    }

    protected virtual void FreeOverlay()
    {
    }
}
