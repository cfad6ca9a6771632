namespace Dovik.Tools;

/// <summary>How one area went. Times are seconds in front of the screen.</summary>
internal sealed class AreaRecord(EArea area)
{
    public EArea Area => area;

    public double Secs { get; set; }

    /// <summary>The longest stretch with no level to buy and nowhere to move.</summary>
    public double LongestWait { get; set; }

    public int Gold { get; set; }

    /// <summary>By <see cref="EMoneySource"/>.</summary>
    public double[] Money { get; } = new double[Enum.GetValues<EMoneySource>().Length];

    /// <summary>The names of the screens that opened by themselves.</summary>
    public List<string> PopUps { get; } = [];
}
