/*
 * Converts a date to UTC and counts seconds from 1970, fractions included.
 */
namespace Dovik.Game.Core;

public static class DateTimeUnixExtension
{
    public static double ToUnixSecs(this DateTime date) => (date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
