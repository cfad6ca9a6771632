/*
 * Picks one of two income boosts at random when asked to show, and grants it in Close, not in the
 * button's handler. The pick is kept in a field between the two, so each showing must begin with
 * RequestShow.
 */
namespace Dovik.Game.Economy;

/// <summary>Welcomes the player back from a long absence with a boost, which starts when the screen closes.</summary>
public sealed class UIOfflineBoostScreen : AScreen
{
    private readonly Image _insidePic = Kit.RewardPicture("boost-passive");
    private readonly Label _insideText = Kit.Paragraph(Kit.DialogInside, 130);
    private bool _isTapBoost;

    public UIOfflineBoostScreen() => this.With(
        Kit.Darker(),
        Kit.RewardDialog(Heads.Free, Kit.Title("OFFLINE_BOOST_HEAD"), onClose: null, _insidePic, amount: null,
            _insideText,
            Kit.TakeButton(AskToClose)).PoppingIn());

    public void RequestShow()
    {
        _isTapBoost = Rand.Range(0, 2) == 1;
        _insidePic.Sprite = Sprite.Get(_isTapBoost ? "pictures/boost-tap" : "pictures/boost-passive");
        _insideText.Text = Stringer.OFFLINE_BOOST_DESC
            .Replace("{MINS}", $"{Consts.OFFLINE.BOOST_DURATION_MINS.RoundToInt()}");
        AskToShow();
    }

    public override void Close()
    {
        var supply = _isTapBoost ? ESupplyId.IncomeTapMult : ESupplyId.IncomePassiveMult;
        // The setting is in minutes and the command takes seconds: 30 minutes become 1800.
        var activation = new SupplyActivateCmd(
            supply, IsCustom: true, CustomDurationSecs: Consts.OFFLINE.BOOST_DURATION_MINS * 60);

        // One more for the stock, in the style that keeps one.
        if (!Consts.SPECIAL.USE_NEW_BOOSTERS)
            supply.ToModel().Count++;

        // The command is created in the callback, so the boost does not start before the overlay
        // calls back.
        UIRoot.FlyingIconsOverlay.ShowSupplyActivated(supply, cbHalf: () => EcsUtil.Create(activation));
        base.Close();
    }
}
