/*
 * Builds the common part of a supply's row and sends the command that uses a supply, while the
 * subclasses add the price button and the rest of their style. UISuppliesTab creates the rows,
 * fills them through OnInit, and then passes on changes of price, count, bulk mode and area. The
 * virtual methods with empty bodies stand for changes that a style may ignore.
 */
namespace Dovik.Game.Economy;

/// <summary>What the row of a supply is in both styles: its icon, its name and what it does.</summary>
public abstract class ASupplyItem : Component
{
    private readonly Label _nameText = BoosterCard.Name();
    private readonly Label _infoText = BoosterCard.Info(height: 100);
    private readonly Image _iconImage = new();

    protected ASupplyItem(ESupplyId id, float height)
    {
        Id = id;
        this.Named($"{id}").AsBoosterCard(height, _iconImage.At(0, -10), _nameText)
            .With(_infoText.Left(BoosterCard.InfoLeft).Top(76));
    }

    protected ESupplyId Id { get; }

    protected ModelSupply Model => Id.ToModel();

    /// <summary>
    /// Found by the id's number, as the icon is, so both tables must keep the order of ESupplyId.
    /// </summary>
    protected ConstSupply Config => Consts.Supplies.All[(int)Id];

    public virtual void OnInit()
    {
        _nameText.Text = Stringer.GetSupplyName(Id);
        _iconImage.Sprite = Datas.Supplies.Icons[(int)Id];
        // This call and the next run the subclass's overrides before the rest of its own OnInit,
        // so they may rely only on what its constructor has set up.
        UpdateInfoText();
        OnPurchStateChanged();
    }

    public abstract void OnPurchStateChanged();

    public virtual void OnCountChanged()
    {
    }

    public virtual void OnBulkModeChanged(bool isBulk)
    {
    }

    public void OnAreaChanged()
    {
        if (Id.IsRewind)
            UpdateInfoText();
    }

    protected static string Times(float value) =>
        "x".SizedInUI((int)Theme.SmallestText) + value.ToString(Stringer.F0, LangService.Culture);

    protected virtual void UpdateInfoText() => _infoText.Text = GServices.Supplies.GetSupplyInfoText(Id, isFull: true);

    /// <summary>Uses one unit, as its icon flies to the HUD.</summary>
    protected void Activate()
    {
        // With flying rewards the overlay gets the command as a callback; without them it is
        // created at once.
        if (Consts.SPECIAL.UseFlyingRewards)
            UIRoot.FlyingIconsOverlay.ShowSupplyActivated(Id, Send);
        else
            Send();

        void Send() => EcsUtil.Create(new SupplyActivateCmd(Id));
    }
}
