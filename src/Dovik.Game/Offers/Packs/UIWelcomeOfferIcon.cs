/*
 * Binds the pack icon to the welcome offer screen, which supplies its countdown.
 */
namespace Dovik.Game.Offers;

public sealed class UIWelcomeOfferIcon() : APackIcon("welcome")
{
    protected override APackScreen Screen => UIRoot.WelcomeOfferScreen;
}
