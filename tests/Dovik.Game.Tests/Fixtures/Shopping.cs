namespace Dovik.Game.Tests;

/// <summary>Buying from the demo store by pointer.</summary>
internal static class Shopping
{
    public static LocalStore Store => (LocalStore)IAPService.Port;

    extension(HeadlessGame game)
    {
        /// <summary>Taps an item's purchase button and agrees in the store's dialog.</summary>
        public void Purchase(string item)
        {
            game.Tap($"{item}/Buy");
            game.Tap("Store/Buy");
        }

        /// <summary>Opens the shop and, where it scrolls, brings an item into view.</summary>
        public void OpenShopAt(string item)
        {
            if (!UIRoot.DonateShopScreen.IsScreenShown)
                game.Tap("TopPanel/Gold");
            game.Run(0.6f);
            UIRoot.DonateShopScreen.Node.FindAll<UIScrollView>().SingleOrDefault()
                ?.ScrollToRT(UIRoot.DonateShopScreen.Node.SelfAndDescendants().First(node => node.Name == item));
            game.Step(2);
        }
    }
}
