/*
 * Moves the HUD by telling each UIShowElement under the root to show or hide, then closes the
 * active screen. For a short period afterwards it keeps the screen manager in custom showing,
 * timed by a routine whose handle also serves as the IsSliding flag.
 */
namespace Dovik.Game.UI;

/// <summary>Slides the whole HUD in and out.</summary>
public sealed class UIShower : Component
{
    /// <summary>
    /// Outlasts the 0.45 seconds of an element's slide, so the slides end within the period.
    /// </summary>
    private const float CustomShowingSecs = 0.7f;

    private Routine? _crCustomShowing;

    public bool IsOn { get; private set; }

    public bool IsSliding => _crCustomShowing != null;

    public void Set(bool isOn)
    {
        IsOn = isOn;
        // Parts already in the wanted state are skipped, so their slides are not started over.
        foreach (var item in UIRoot.CanvasRT.FindAll<UIShowElement>().Where(item => item.IsShown != isOn))
        {
            if (isOn)
                item.Show();
            else
                item.Hide();
        }

        UIRoot.Screener.CloseActive();
        if (GameSettings.IsQAOn)
            SetQAButtons(isOn);

        // A period that is still running hands its custom showing on to the new one.
        if (_crCustomShowing == null)
            UIRoot.Screener.SetCustomShowing(true);
        // The wait starts afresh: a second call at 0.5 seconds moves the end from 0.7 to 1.2.
        _crCustomShowing?.Stop();
        _crCustomShowing = StartRoutine(CrCustomShowing());
    }

    public void Free()
    {
        IsOn = false;
        _crCustomShowing?.Stop();
        _crCustomShowing = null;
    }

    private static void SetQAButtons(bool isOn)
    {
        foreach (var button in UIRoot.CanvasRT.FindAll<QAPanelsButton>())
        {
            if (isOn)
                button.Show();
            else
                button.Hide();
        }
    }

    private IEnumerator<Wait> CrCustomShowing()
    {
        yield return Wait.Seconds(CustomShowingSecs);
        // Cleared first, so IsSliding is already false when the screen manager is told.
        _crCustomShowing = null;
        UIRoot.Screener.SetCustomShowing(false);
    }
}
