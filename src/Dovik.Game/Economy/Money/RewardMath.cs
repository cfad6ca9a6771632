namespace Dovik.Game.Economy;

/// <summary>What the money and the gold rewards have in common.</summary>
internal static class RewardMath
{
    /// <summary>The point between the current area's minimum and maximum that its progress has reached.</summary>
    public static float AtAreaProgress(PairedArray<float, float> minMaxByArea)
    {
        var min = minMaxByArea.Arr0.ByIndexOrLast(Modeler.Game.Area);
        var max = minMaxByArea.Arr1.ByIndexOrLast(Modeler.Game.Area);
        return min + (max - min) * GServices.Area.Progress;
    }

    /// <summary>A factor that moves from one value to another as refused offers near a threshold.</summary>
    public static float ByDenies(float from, float to, int denies, int threshold) =>
        from + (to - from) * Math.Clamp((float)denies / threshold, 0, 1);
}
