/*
 * Groups the balance sections of one mode into a single object, which ModeAssets fills by
 * reflection. Each property's name in kebab case picks its file, so MoneyBubble comes from
 * money-bubble.json. Renaming a property therefore means renaming its file too, and its key in the
 * overlays of the modes.
 */
namespace Dovik.Game.Core;

/// <summary>The balance of one mode. Each section is a file in <c>content/balance</c>.</summary>
public sealed class ConstsAsset
{
    public required MoneySection Money { get; set; }
    public required StuffsSection Stuffs { get; set; }
    public required SubsSection Subs { get; set; }
    public required AreaSection Area { get; set; }
    public required OffersSection Offers { get; set; }
    public required BoostsSection Boosts { get; set; }
    public required MoneyBubbleSection MoneyBubble { get; set; }
    public required DonateSection Donate { get; set; }
    public required PiggySection Piggy { get; set; }
    public required OfflineSection Offline { get; set; }
    public required TutorialSection Tutorial { get; set; }
    public required NotifsSection Notifs { get; set; }
    public required StorySection Story { get; set; }
    public required SpecialSection Special { get; set; }
    public required ConstTasksAsset Tasks { get; set; }
    public required ConstUpgradesAsset Upgrades { get; set; }
    public required ConstSuppliesAsset Supplies { get; set; }
}
