/*
 * Compares the products in the donate data with the catalogue of ids in both directions, then the
 * shop's contents with the catalogue and with the room on the shop's screens. CheckMode runs the
 * two halves, which share no state, so their order decides only the order of the reports.
 */
namespace Dovik.Tools;

/// <summary>The products, the catalogue of their ids, and what the shop has room for.</summary>
internal sealed class StoreRules : AModeRules
{
    private const string Products = "data/donate.json";
    private const string Catalogue = "data/product-ids.json";

    protected override void CheckMode()
    {
        CheckIds();
        CheckShop();
    }

    private void CheckIds()
    {
        // Offers and Shop are flattened together, so an id that stands once in each counts twice
        // and is reported.
        var listed = Data.ProductIds.Offers.Concat(Data.ProductIds.Shop).SelectMany(ids => ids).ToList();
        var products = Data.Donate.GetProducts().ToList();
        foreach (var (id, count) in listed.CountBy(id => id))
        {
            Require(count == 1, Catalogue, id, "is listed more than once");
            Require(products.Exists(product => product.Id == id), Catalogue, id, "has no product");
        }

        foreach (var (id, price) in products)
        {
            // The product counts itself here, so 1 means unique, and two products with one id are
            // both reported.
            Require(products.Count(product => product.Id == id) == 1, Products, id, "is the id of several products");
            Require(listed.Contains(id), Products, id, "is not in the catalogue");
            Require(price > 0, Products, id, "must have a price above 0");
        }
    }

    private void CheckShop()
    {
        var items = Data.Donate.ShopItems;
        foreach (var item in items)
        {
            // The numeric value of the item's type is the index into Shop, so the catalogue's
            // lists must keep the order of EDonateType.
            var isListed = Data.ProductIds.Shop[(int)item.Type].Contains(item.ProdId);
            Require(isListed, Products, item.ProdId, $"is not among the catalogue's Shop.{item.Type}");
        }

        (EDonateType Type, int Count)[] shelves =
        [
            (EDonateType.Gold, UIDonateShopScreen.GoldItemsCount),
            (EDonateType.Piggy, 1),
            (EDonateType.NoAdsFull, 1),
            (EDonateType.BoostForever, 1),
        ];
        foreach (var (type, count) in shelves)
        {
            // The count must match exactly: a surplus item fails just as a missing one does.
            var found = items.Count(item => item.Type == type);
            Require(found == count, Products, "ShopItems", $"must have {count} of {type}");
        }

        const int Rows = UIDonateShopPiggyItem.InfoRowsCount;
        var fits = Balance.Piggy.GoldMultsByNumber.Length is > 0 and <= Rows;
        Require(fits, "balance/piggy.json", "GoldMultsByNumber", $"must have 1 to {Rows} entries");
    }
}
