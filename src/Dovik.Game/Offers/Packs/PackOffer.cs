namespace Dovik.Game.Offers;

/// <summary>What the starter pack and the welcome offers have in common.</summary>
/// <param name="Off">The discount shown, in percent.</param>
public sealed record PackOffer(string ProdId, float Off, DonateReward[] Rewards);
