namespace Dovik.Game.Scenery;

/// <summary>
/// Shows an element of the HUD above the darkness. It draws the element itself again, so its texts, badges and
/// animations are always the real ones.
/// </summary>
public sealed class UITutorialDuplicator : Component
{
    private readonly Mirror _mirror = new();

    public UITutorialDuplicator() => this.Fill().Inactive().Having(_mirror);

    public Node TargRT { get; private set; } = null!;

    public void SetTarg(IElement targRT) => _mirror.Source = TargRT = targRT.Node;

    public void SyncWithTarget() => SetActive(true);

    public void Hide() => SetActive(false);
}
