/*
 * Writes seconds as hours, minutes and seconds: 3909 gives 1:05:09.
 */
namespace Dovik.Game.Core;

public static class TimeUtil
{
    public static string GetFullTimeManualStr(int fullSecs) =>
        $"{fullSecs / 3600}:{fullSecs % 3600 / 60:00}:{fullSecs % 60:00}";
}
