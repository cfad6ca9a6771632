namespace Dovik.Game.Scenery;

/// <summary>Passes on the moments of a scene variant's show and hide clips.</summary>
public sealed class WorldStuffAnimatorEventer
{
    public event Action? EvOnShowStart;

    public event Action? EvOnShowEnd;

    public event Action? EvOnHideStart;

    /// <summary>From here on the next picture may appear.</summary>
    public event Action? EvOnHideHalf;

    public event Action? EvOnHideEnd;

    public void AnimatorOnShowStart() => EvOnShowStart?.Invoke();

    public void AnimatorOnShowEnd() => EvOnShowEnd?.Invoke();

    public void AnimatorOnHideStart() => EvOnHideStart?.Invoke();

    public void AnimatorOnHideHalf() => EvOnHideHalf?.Invoke();

    public void AnimatorOnHideEnd() => EvOnHideEnd?.Invoke();
}
