namespace Dovik.Game.Offers;

/// <summary>A card of the shelf that costs nothing: a picture, what it gives, and room for a button.</summary>
public abstract class AShopFreeItem : Component, IScreenEnablableElement, IUpdate
{
    private static readonly float Width = ShopKit.CardWidth(columns: 4);

    private readonly Label _amountText = Kit.Text(Inside);
    private readonly string _currencyIcon;
    private float _shownAmount = -1;

    protected AShopFreeItem(string picture, bool isGold)
    {
        _currencyIcon = isGold ? StrUtil.GoldIcon : StrUtil.MoneyIcon;
        var card = ShopKit.Card(Width, tileHeight: 170, Kit.Picture(picture, 164), _amountText.Named("Amount"), Foot);
        this.Sized(Width, card.Node.Size.Y).With(card);
    }

    public Component Switched => this;

    protected static float Inside => ShopKit.Inside(Width);

    protected Node Foot { get; } = new Node().Sized(Inside, ShopKit.ButtonHeight);

    /// <summary>What the card pays just now. It grows with the player, also while the shop is open.</summary>
    protected abstract float Amount { get; }

    public void Update()
    {
        if (Amount == _shownAmount)
            return;

        _shownAmount = Amount;
        _amountText.Text = $"{_currencyIcon} {_shownAmount.StrNumb()}";
    }

    protected void AddAdButton(Action cbAdWatched) =>
        Foot.With(new UIAdButton(onTap: null, Kit.Icon("ad", 80)) { CbAdWatched = cbAdWatched }.Fill());
}
