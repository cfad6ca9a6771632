namespace Dovik.Game.Economy;

/// <summary>One stuff's row: what it gives, what the next level costs, or what holds it back.</summary>
public sealed partial class UIStuffItem : Component
{
    private readonly EStuffId _stuff;
    private bool _isBulk;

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
        _isBulk = _purchaser.IsBulk = isBulk;
        UpdateByPurchState();
    }

    public void UpdateByPurchState()
    {
        var model = Model;
        var hindrance = model.GetHindrance();
        var hasPrice = hindrance is EStuffHindrance.None or EStuffHindrance.Money;

        _purchaseButton.SetActive(!model.IsPurchaseForAd);
        _purchaseForAdButton.SetActive(model.IsPurchaseForAd);
        _purchaseButton.Show(model, hindrance, _isBulk);
        _lvlsInBulkText.Show(model, hasPrice, _isBulk);
        _activePanel.SetActive(hindrance == EStuffHindrance.MaxReached || (hasPrice && model.Lvl > 0));
        _lockArea.SetActive(hindrance == EStuffHindrance.Area);

        if (hindrance == EStuffHindrance.Story)
            _stuffLockGroup.ShowStoryLocks();
        else if (hindrance == EStuffHindrance.Group)
            _stuffLockGroup.ShowGroupLocks(model);
        else
            _stuffLockGroup.Hide();
    }

    private void OnPurchaseForAdWatched()
    {
        EcsUtil.Create(new StuffPurchaseForAdCmd(_stuff));
        EcsUtil.Create(new AdWatchedEvent(EAdType.ForStuff));
    }

    private void UpdateInfo()
    {
        _defaultLock.SetActive(Model.Lvl == 0);
        _lvlPanel.SetActive(Model.Lvl > 0);
        _lvlPanel.UpdateInfo(Model);
        _activePanel.UpdateInfo(Model);
    }
}
