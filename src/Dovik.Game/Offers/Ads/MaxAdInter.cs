/*
 * Binds the shared load and show cycle to the interstitial channel; with no reward to report, a
 * finished show ends as Skipped.
 */
namespace Dovik.Game.Offers;

public sealed class MaxAdInter(IAdMediation service) : MaxAdBase(service.Interstitial, AD_UNIT)
{
    public const string AD_UNIT = "e8b0c4d2f6a1397b";
}
