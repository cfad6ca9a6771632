/*
 * Binds the pack icon to the starter pack screen, which supplies its countdown.
 */
namespace Dovik.Game.Offers;

public sealed class UIStarterPackIcon() : APackIcon("starter")
{
    protected override APackScreen Screen => UIRoot.StarterPackScreen;
}
