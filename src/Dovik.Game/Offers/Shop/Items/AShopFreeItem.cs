namespace Dovik.Game.Offers;

/// <summary>A card of the shelf that costs nothing: a picture, what it gives, and room for a button.</summary>
public abstract class AShopFreeItem : Component, IScreenListener
{
    protected const int ParticlesCount = 10;

    private static readonly float Width = ShopKit.CardWidth(columns: 4);

    private readonly Label _amountText = Kit.Text(Inside);

    protected AShopFreeItem(string picture)
    {
        var card = ShopKit.Card(Width, tileHeight: 170, Kit.Picture(picture, 164), _amountText.Named("Amount"), Foot);
        this.Sized(Width, card.Node.Size.Y).With(card);
    }

    protected static float Inside => ShopKit.Inside(Width);

    protected Node Foot { get; } = new Node().Sized(Inside, ShopKit.ButtonHeight);

    protected abstract string AmountText { get; }

    public void OnScreenShown() => _amountText.Text = AmountText;

    public void OnScreenClosed()
    {
    }

    protected static string GoldText(int gold) => $"{StrUtil.GoldIcon} {ShopKit.Count(gold)}";

    protected static string MoneyText(float money) => $"{StrUtil.MoneyIcon} {money.StrNumb()}";

    protected void AddAdButton(Action cbAdWatched) =>
        Foot.With(new UIAdButton(onTap: null, Kit.Icon("ad", 80)) { CbAdWatched = cbAdWatched }.Fill());
}
