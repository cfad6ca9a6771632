/*
 * Puts the area view in a dialog and ties it to the rest of the game. Show fills the view before
 * the base class reveals it, then logs the opening. A relocation tap only queues an AreaChangeCmd
 * and asks to close.
 */
namespace Dovik.Game.Economy;

/// <summary>The postcards of all the areas, and the button that relocates to the next one.</summary>
public sealed class UIAreaScreen : AScreen
{
    private readonly UIAreaScreenView _view;

    public UIAreaScreen() => this.With(
        Kit.Darker(),
        Kit.Dialog(Theme.Travel, Kit.Title("AREA_SCREEN_HEAD"), AskToClose, _view = new UIAreaScreenView(OnRelocateTap))
            .PoppingIn());

    public Node TutorialRelocButtonRt => _view.RelocButton.Node;

    public void RequestShow() => AskToShow();

    public override void Show()
    {
        _view.OnScreenShown();
        base.Show();
        AnalEventer.LogScreenOpened(AnalEventer.EScreen.Area);
    }

    public void OnMoneyChanged()
    {
        // Changes that come while the screen is hidden can be skipped, because Show syncs the view
        // again.
        if (IsScreenShown)
            _view.OnMoneyChanged();
    }

    public void OnRelocateTap()
    {
        Audios.Instance.AreaScreenChange.Play();
        EcsUtil.Create(new AreaChangeCmd());
        AskToClose();
    }
}
