namespace Dovik.Game.Core;

public sealed class WelcomeOfferAsset
{
    public required string ProdId { get; set; }
    public required float Price { get; set; }

    /// <summary>The discount shown, in percent.</summary>
    public required float Off { get; set; }

    public required float DurationSecs { get; set; }

    /// <summary>The area progress, 0 to 1, at which it is offered.</summary>
    public required float AreaProgress { get; set; }

    public required DonateReward[] Rewards { get; set; }
}
