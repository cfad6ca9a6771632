/*
 * Says whether consent is settled; Unknown is the default value, so it holds until an update
 * succeeds.
 */
namespace Dovik.Game.Platform;

public enum EConsentStatus
{
    Unknown,
    NotRequired,
}
