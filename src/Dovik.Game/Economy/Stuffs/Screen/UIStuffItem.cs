/*
 * Keeps one row in step with its stuff's model. What depends on the level is redrawn by
 * UpdateInfo, while price, locks and the active panel's visibility follow the hindrance in
 * UpdateByPurchState. OnInit does just the first half; the screen must then call
 * OnPurchaseModeChanged, which does the second. Watched ads leave the row as ECS commands and
 * events.
 */
namespace Dovik.Game.Economy;

/// <summary>One stuff's row: what it gives, what the next level costs, or what holds it back.</summary>
public sealed partial class UIStuffItem : Component
{
    private readonly EStuffId _stuff;

    /// <summary>
    /// Looked up by id at each use and not kept, since a restart drops the Stuffs array.
    /// </summary>
    public ModelStuff Model => _stuff.ToModel();

    public void OnInit()
    {
        _nameText.Text = Stringer.GetStuffName(_stuff);
        _iconImage.Sprite = Datas.Stuffs.GetStuffIcon(_stuff);
        _lvlsInBulkText.SetActive(Consts.STUFFS.AllowBulkPurchaseMode);
        _stuffLockGroup.OnInit();
        UpdateInfo();
    }

    public void Free() => _purchaseButton.Free();

    public void OnPurchased()
    {
        UpdateInfo();
        UpdateByPurchState();
    }

    public void OnPurchaseModeChanged(bool isBulk)
    {
        _purchaser.OnPurchaseModeChanged(isBulk);
        _purchaseButton.OnPurchaseModeChanged(isBulk);
        _lvlsInBulkText.OnPurchaseModeChanged(isBulk);
        UpdateByPurchState();
    }

    public void UpdateByPurchState()
    {
        var hindrance = Model.GetHindrance();
        var hasPrice = hindrance is EStuffHindrance.None or EStuffHindrance.Money;
        // An offer for an ad takes the buy button's place whatever the hindrance is.
        _purchaseButton.SetActive(!Model.IsPurchaseForAd);
        _purchaseForAdButton.SetActive(Model.IsPurchaseForAd);
        _lvlsInBulkText.Show(hasPrice);
        // A level 0 stuff that lacks money shows its price but no panel; at level 1 it shows both.
        // A stuff at its maximum has no price, yet keeps its panel.
        _activePanel.SetActive(hindrance == EStuffHindrance.MaxReached || (hasPrice && Model.Lvl > 0));
        _lockArea.Set(hindrance == EStuffHindrance.Area);
        // Hidden first, so that just the Story and Group cases have to turn it on again.
        _stuffLockGroup.Hide();
        switch (hindrance)
        {
            case EStuffHindrance.MaxReached:
                _purchaseButton.OnNotPurchMaxReached();
                break;
            case EStuffHindrance.Area:
                _purchaseButton.OnNotPurchArea();
                break;
            case EStuffHindrance.Story:
                // A story lock borrows the group lock's button text. The two differ in the icons
                // listed below.
                _purchaseButton.OnNotPurchGroup();
                _stuffLockGroup.ShowStoryLocks();
                break;
            case EStuffHindrance.Group:
                _purchaseButton.OnNotPurchGroup();
                _stuffLockGroup.ShowGroupLocks();
                break;
            case EStuffHindrance.Money:
                _purchaseButton.OnNotPurchMoney();
                break;
            default:
                _purchaseButton.OnPurchasable();
                break;
        }
    }

    private void OnPurchaseForAdWatched()
    {
        EcsUtil.Create(new StuffPurchaseForAdCmd(_stuff));
        EcsUtil.Create(new AdWatchedEvent(EAdType.ForStuff));
    }

    private void UpdateInfo()
    {
        _defaultLock.SetActive(Model.Lvl == 0);
        _emptyBar.SetActive(Model.Lvl == 0);
        _lvlPanel.SetActive(Model.Lvl > 0);
        _lvlPanel.UpdateInfo(Model);
        _activePanel.UpdateInfo(Model);
    }
}
