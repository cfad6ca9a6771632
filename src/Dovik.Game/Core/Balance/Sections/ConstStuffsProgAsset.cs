namespace Dovik.Game.Core;

/// <summary>How many seconds of the income reached so far each level costs.</summary>
public sealed class ConstStuffsProgAsset
{
    /// <summary>One entry for each level of the first area.</summary>
    public required float[] Secs { get; set; }

    /// <summary>The curve of each later area; the first entry is never used.</summary>
    public required AreaConsts[] AreasConsts { get; set; }

    public float GetSecs(int lvl, int lvlsInArea)
    {
        var (area, lvlInArea) = Math.DivRem(lvl, lvlsInArea);
        if (area == 0)
            return Secs[lvlInArea];

        var curve = AreasConsts.ByIndexOrLast(area);
        var secs = curve.SecsBase + lvlInArea * curve.SecsOffset;
        for (var step = 2; step <= lvlInArea; step++)
            secs += MathF.Pow(step, curve.SecsK);
        return secs;
    }
}
