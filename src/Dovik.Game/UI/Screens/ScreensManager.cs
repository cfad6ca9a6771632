namespace Dovik.Game.UI;

/// <summary>Keeps the one active screen, and knows whether anything else has the player's attention.</summary>
public sealed class ScreensManager
{
    private int _customShowingCounter;

    public AScreen? ActiveScreen { get; private set; }

    public bool IsScreenShown => ActiveScreen != null;

    /// <summary>Something that is not a screen holds the game: a tutorial, a flight, the HUD sliding in.</summary>
    public bool IsCustomShowing => _customShowingCounter > 0;

    public bool IsStoryShowing { get; set; }

    public bool IsAnyShown => IsScreenShown || IsAnyBesidesScreenShown;

    public bool IsAnyBesidesScreenShown => IsCustomShowing || IsStoryShowing;

    public void AskToShow(AScreen screen)
    {
        if (screen == ActiveScreen)
            return;

        ActiveScreen?.Close();
        ActiveScreen = screen;
        screen.Show();
        EcsUtil.Create(new ScreenShownEvent(screen));
    }

    public void AskToClose(AScreen screen)
    {
        if (screen != ActiveScreen)
            return;

        ActiveScreen = null;
        screen.Close();
        EcsUtil.Create(new ScreenHiddenEvent(screen));
    }

    /// <summary>Closes whatever screen is shown.</summary>
    public void CloseActive()
    {
        if (ActiveScreen != null)
            AskToClose(ActiveScreen);
    }

    /// <summary>Begins or ends a custom showing. The calls come in pairs.</summary>
    public void SetCustomShowing(bool isOn)
    {
        _customShowingCounter += isOn ? 1 : -1;
        if (_customShowingCounter < 0)
            throw new InvalidOperationException($"CustomShowingCounter = {_customShowingCounter}");
    }

    public void Free()
    {
        ActiveScreen = null;
        _customShowingCounter = 0;
        IsStoryShowing = false;
    }
}
