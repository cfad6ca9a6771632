/*
 * Slides a one-line notice down, holds it for 32 frames and slides it back. The node's active flag
 * doubles as the busy flag: Show sets it, and the end of the tween clears it. The sequence is
 * built once and restarted for each notice.
 */
namespace Dovik.Game.UI;

/// <summary>A notice that slides out from under the top panel. While one shows, further ones are dropped.</summary>
public sealed class UIStuffChangedNotif : Component
{
    private const float RestY = 200;
    private const float ShownY = 440;

    private readonly Label _text = Kit.Caption(560, Theme.BodyText);
    private readonly Sequence _tween;

    public UIStuffChangedNotif()
    {
        var oldPlate = Kit.Pill(Theme.Panel, 680, 96).Node;
        var newPlate = Kit.Pill(Theme.Gold, 680, 96).With(Kit.Icon("sparkle", 84).Left(-10)).Node;
        this.Sized(680, 96).Top().At(0, RestY).Inactive()
            .Having(new UINewGOSwitcher(oldPlate, newPlate))
            .With(oldPlate, newPlate, _text);
        _tween = new Sequence()
            .Append(this.TweenY(ShownY, 0.5f))
            .AppendInterval(32 * Motion.Frame)
            .Append(this.TweenY(RestY, 0.5f))
            .OnComplete(() => SetActive(false))
            .Paused();
    }

    public void ShowAreaChanged() => Show(Stringer.NOTIF_AREA_CHANGED);

    /// <summary>
    /// The localized text carries the word STUFF as a placeholder for the name.
    /// </summary>
    public void ShowStuffUp(EStuffId stuff) =>
        Show(Stringer.NOTIF_STUFF_UP.Replace("STUFF", Stringer.GetStuffName(stuff)));

    private void Show(string text)
    {
        // The text is left alone too, so the notice on screen does not change midway.
        if (Node.IsActive)
            return;

        SetActive(true);
        _text.Text = text;
        _tween.Restart();
    }
}
