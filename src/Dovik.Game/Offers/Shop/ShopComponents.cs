namespace Dovik.Game.Offers;

public record struct DonateShopGiftTimerTag;

/// <summary>The store has completed a purchase, which is yet to be granted.</summary>
public record struct DonateMadeCmd(string ProdId);

public record struct DonateMadeEvent(string ProdId, EDonateType Type, float Price, int Gold);
