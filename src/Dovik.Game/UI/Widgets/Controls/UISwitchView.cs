namespace Dovik.Game.UI;

/// <summary>A control that a tap turns on and off. It starts off; size it afterwards.</summary>
public sealed class UISwitchView : Component
{
    private const float Width = 280;
    private const float Height = 76;

    private readonly Node _pointOn;
    private readonly Node _pointOff;

    /// <param name="back">What shows in both states, behind the other two.</param>
    public UISwitchView(IElement pointOn, IElement pointOff, IElement? back = null)
    {
        _pointOn = pointOn.Node;
        _pointOff = pointOff.Node;
        this.With(Kit.Tappable(OnTap, back, pointOff, pointOn).Fill());
        SetWithoutEvent(false);
    }

    public event Action<bool>? EvSwitched;

    public bool IsOn { get; private set; }

    /// <summary>A well with the two choices side by side, the chosen one on a gold knob.</summary>
    public static UISwitchView Between(string offKey, string onKey)
    {
        var half = Width / 2;
        var (on, off) = (Choice(onKey, offKey, side: 1), Choice(offKey, onKey, side: -1));
        return new UISwitchView(on, off, Kit.Well(Width, Height)).Sized(Width, Height + 24);

        Node Choice(string chosenKey, string otherKey, int side) => Kit.Group(
            Kit.Pill(Theme.Gold, half, Height).At(side * half / 2, 0).With(
                Kit.Caption(half - 28, Theme.SmallText).Keyed(chosenKey)),
            Kit.Text(half - 28, Theme.SmallText).Keyed(otherKey).Colored(Theme.MutedLight)
                .At(-side * (half / 2 - 4), 0));
    }

    public void Set(bool on)
    {
        SetWithoutEvent(on);
        EvSwitched?.Invoke(on);
    }

    public void SetWithoutEvent(bool on)
    {
        IsOn = on;
        _pointOn.SetActive(on);
        _pointOff.SetActive(!on);
    }

    public void OnTap() => Set(!IsOn);
}
