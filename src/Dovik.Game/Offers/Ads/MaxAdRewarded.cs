/*
 * Binds the shared cycle to the rewarded channel and records a reward, even one reported after the
 * hide has already set Skipped.
 */
namespace Dovik.Game.Offers;

public sealed class MaxAdRewarded : MaxAdBase
{
    public const string AD_UNIT = "7c3e9a0b5d1f4e62";

    public MaxAdRewarded(IAdMediation service)
        : base(service.Rewarded, AD_UNIT) =>
        service.Rewarded.EvRewarded += _ => Result = EResult.Rewarded;
}
