/*
 * The constructor builds and places the parts, and OnInit fills them from the config and the
 * model. After that, OnPurchased and OnPurchStateChanged keep the row up to date. The row changes
 * no game state itself: its button creates an UpgradePurchaseCmd, and UpgradesPurchaseSystem
 * decides whether the sale goes through.
 */
namespace Dovik.Game.Economy;

/// <summary>The row of one upgrade: what a level gives, what all levels have given, and the next one's price.</summary>
public sealed class UIUpgradeItem : Component
{
    private readonly EUpgradeId _id;
    private readonly Label _nameText = BoosterCard.Name();
    private readonly Image _iconImage = new();
    private readonly UIUpgradeItemInfo _infoView = new();
    private readonly UIUpgradeItemLvl _lvlView;
    private readonly UIGoldPriceButton _button;
    private readonly Sequence _cheer;

    public UIUpgradeItem(EUpgradeId id, bool isNew)
    {
        _id = id;
        IsNew = isNew;
        // Made here and not in a field initializer, because it needs this row, which initializers
        // cannot refer to.
        _lvlView = new UIUpgradeItemLvl(this);
        _button = new UIGoldPriceButton(() => EcsUtil.Create(new UpgradePurchaseCmd(id)));
        // The icon grows to 1.2 in 3 frames and returns to 1 in 4. It is built paused, so nothing
        // plays until the first purchase restarts it.
        _cheer = new Sequence().Squash(_iconImage, 1.2f, 1.2f, frames: 3).Squash(_iconImage, 1, 1, frames: 4).Paused();
        this.Named($"{id}").AsBoosterCard(height: 220, _iconImage, _nameText).With(
            _infoView.Left(BoosterCard.InfoLeft).Top(70),
            _lvlView.Named("Level").Left(BoosterCard.InfoLeft).Bottom(14),
            _button.Right(BoosterCard.ButtonGap));
    }

    public ModelUpgrade Model => _id.ToModel();

    public ConstUpgrade Config => Consts.Upgrades.All[(int)_id];

    public bool IsNew { get; }

    /// <summary>Whether the gain is told in its own units, such as seconds, rather than in percent.</summary>
    public bool IsInUnits => IsNew && _id is EUpgradeId.FireboostDuration or EUpgradeId.FireboostMult;

    public void OnInit()
    {
        _nameText.Text = Stringer.GetUpgradeName(_id);
        _iconImage.Sprite = Datas.Upgrades.Icons[(int)_id];
        _infoView.OnInit(this);
        _lvlView.OnPurchased();
        OnPurchStateChanged();
    }

    public void OnPurchased()
    {
        // Restarting lets a quick second purchase play the animation from the beginning.
        _cheer.Restart();
        _lvlView.OnPurchased();
        // The price has gone up even if no purchase flag changed, in which case no state event
        // would refresh the button.
        OnPurchStateChanged();
    }

    public void OnPurchStateChanged()
    {
        // UpgradesService works out a next cost even at the top level, so the level flag decides
        // whether a price is shown at all.
        if (Model.IsPurchLvlNotMax)
            _button.ShowPrice(Model.Cost, Model.IsPurchGold);
        else
            _button.ShowMax();
    }
}
