namespace Dovik.Game.Economy;

/// <summary>The tasks button's pulse, and the slide of the short list that follows it.</summary>
public sealed class UITasksShortListAnim(Node list, Node button)
{
    private const float HiddenX = -800;

    private Tween? _tweenPulse;
    private Tween? _tweenListShow;

    /// <summary>The list is out, or on its way in either direction.</summary>
    public bool IsShown => list.IsActive;

    public bool IsPlaying => _tweenListShow is { IsPlaying: true };

    private Tween ListShow => _tweenListShow ??= new Sequence()
        .AppendInterval(6 * Motion.Frame)
        .Append(list.TweenX(0, 12 * Motion.Frame).From(HiddenX))
        .OnRewind(() => list.SetActive(false));

    public void ShowList()
    {
        PlayPulse();
        list.At(HiddenX, 0).SetActive(true);
        ListShow.PlayForward();
    }

    public void HideList() => ListShow.PlayBackwards();

    public void PlayPulse()
    {
        _tweenPulse ??= new Sequence().Squash(button, 1, 0.9f, 4).Squash(button, 1, 1.05f, 4).Squash(button, 1, 1, 2);
        _tweenPulse.Restart();
    }
}
