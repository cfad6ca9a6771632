namespace Dovik.Game.Offers;

/// <summary>The store has completed a purchase, which is yet to be granted.</summary>
/// <param name="Receipt">The store's running number for it; 0 if the store does not keep it.</param>
public record struct DonateMadeCmd(string ProdId, int Receipt = 0);

public record struct DonateMadeEvent(string ProdId, EDonateType Type, float Price, int Gold);
