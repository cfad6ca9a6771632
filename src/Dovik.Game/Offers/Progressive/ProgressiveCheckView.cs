namespace Dovik.Game.Offers;

/// <summary>A step's number on the progress line, lit once the step is taken.</summary>
public sealed class ProgressiveCheckView : Component
{
    public const float Size = 76;

    private readonly Image _lit = Kit.Pill(Theme.Buy, Size, Size);
    private readonly Label _countText = Kit.Caption(Size - 16, 40);

    public ProgressiveCheckView() => this.Sized(Size).With(Kit.Pill(Theme.Disabled, Size, Size), _lit, _countText);

    public void SetState(int index, bool isOn)
    {
        _lit.SetActive(isOn);
        _countText.Text = $"{index + 1}";
    }
}
