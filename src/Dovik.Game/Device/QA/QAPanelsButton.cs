/*
 * Steps one button through a set of panels and keeps the place in _shownIndex. OnTap and
 * ClosePanel move that index through Open, while Show and Hide only switch visibility, so a panel
 * that was open when the HUD went returns with it.
 */
namespace Dovik.Game.Device;

/// <summary>Opens its panels one after another, and then none. It comes and goes with the HUD.</summary>
public sealed class QAPanelsButton : Component
{
    private const int None = -1;

    private readonly AQAPanel[] _panelsGOs;
    private int _shownIndex = None;

    public QAPanelsButton(string caption, Palette look, AQAPanel[] panels)
    {
        _panelsGOs = panels;
        foreach (var panel in panels)
            panel.EvCloseTap += ClosePanel;
        this.Sized(150, QAKit.ButtonHeight).Inactive().With(QAKit.Button("Next", caption, OnTap, look, width: 150));
    }

    /// <summary>
    /// Raised by a tap that leaves a panel open, but not by ClosePanel, so two buttons can close
    /// each other without a loop.
    /// </summary>
    public event Action? EvOpened;

    public void OnTap()
    {
        // With three panels, taps take the index from -1 to 0, 1, 2 and back to -1.
        Open(_shownIndex + 1 < _panelsGOs.Length ? _shownIndex + 1 : None);
        if (_shownIndex != None)
            EvOpened?.Invoke();
    }

    public void ClosePanel() => Open(None);

    public void Show()
    {
        SetActive(true);
        SetPanelActive(true);
    }

    public void Hide()
    {
        SetActive(false);
        SetPanelActive(false);
    }

    private void Open(int index)
    {
        SetPanelActive(false);
        _shownIndex = index;
        SetPanelActive(true);
    }

    private void SetPanelActive(bool isActive)
    {
        if (_shownIndex != None)
            _panelsGOs[_shownIndex].SetActive(isActive);
    }
}
