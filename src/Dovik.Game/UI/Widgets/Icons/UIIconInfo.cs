/*
 * Slides a plate within a masked window of the same size, so that the note seems to come out from
 * beside the icon. Show switches the component on and slides in; Hide slides back and switches it
 * off at the end. Update turns the next press, wherever it lands, into a Hide.
 */
namespace Dovik.Game.UI;

/// <summary>A note that slides out beside an icon, and back at the next touch. Place it by its near edge.</summary>
public sealed class UIIconInfo : Component, IUpdate
{
    private const float AnimDur = 0.25f;
    private const float AnimDelay = 0.5f;
    private const float Width = 420;
    private const float Height = 120;

    private readonly Node _infoRT;
    private readonly Label _infoText;
    private readonly float _hiddenPosX;
    private Tween? _tween;

    /// <param name="side">+1 to slide out to the right, -1 to the left.</param>
    public UIIconInfo(int side)
    {
        // With side +1 the plate waits at -420, one full width left of the window, and moves right
        // to 0.
        _hiddenPosX = -side * Width;
        _infoText = Kit.Paragraph(Width - 48, Height - 24, Theme.BodyText - 6);
        _infoRT = new Image(Plates.Outlined(Palette.Flat(Theme.Sheet), 34)).Sized(Width, Height).With(_infoText).Node;
        this.Pivoted(side > 0 ? 0 : 1, 0.5f).Sized(Width, Height).Having(new Mask()).Inactive()
            .With(_infoRT.At(_hiddenPosX, 0));
    }

    public bool IsShown { get; private set; }

    public void SetText(string text) => _infoText.Text = text;

    public void Show(bool withDelay)
    {
        if (IsShown)
            return;

        // Set before the delay is over, so a press during that half second already hides the note.
        IsShown = true;
        SetActive(true);
        Slide(0, Ease.OutQuad).Delayed(withDelay ? AnimDelay : 0);
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        IsShown = false;
        Slide(_hiddenPosX, Ease.InQuad).OnComplete(() => SetActive(false));
    }

    public void Update()
    {
        if (!IsShown || !Pointer.WentDown)
            return;

        Hide();
        Audios.Instance.ButtonTap.Play();
    }

    private Tween Slide(float posX, Ease ease)
    {
        // A note shown again while it slides away must not be switched off by the old slide.
        _tween?.Kill();
        return _tween = _infoRT.TweenX(posX, AnimDur).Eased(ease);
    }
}
