namespace Dovik.Game.Scenery;

/// <summary>
/// Shows an element of the HUD above the darkness, on the element wherever it moves and at its size, and most often
/// looking as it did when the highlight began: what the player is told about must hold still, even while the number
/// behind it counts on.
/// </summary>
public sealed class UITutorialDuplicator : Component
{
    private readonly Mirror _mirror = new();

    public UITutorialDuplicator() => this.Fill().Inactive().Having(_mirror);

    public Node TargRT { get; private set; } = null!;

    public void SetTarg(IElement targRT) => _mirror.Source = TargRT = targRT.Node;

    /// <param name="isLive">
    /// Follows the element's looks as well, for an element that is shown changing, such as a clock that runs.
    /// </param>
    public void SyncWithTarget(bool isLive = false)
    {
        if (isLive)
            _mirror.Drop();
        else
            _mirror.Take();
        SetActive(true);
    }

    public void Hide()
    {
        _mirror.Drop();
        SetActive(false);
    }
}
