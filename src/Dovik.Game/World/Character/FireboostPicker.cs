namespace Dovik.Game.Scenery;

/// <summary>Chooses what Dovik does during a fireboost: by weight, and never the same thing twice running.</summary>
public sealed class FireboostPicker
{
    private const int FirstIdx = 0;

    /// <summary>A set that was chosen is left out of one choice fewer than this.</summary>
    private const int RepeatDelay = 2;

    private static readonly (string Name, float Chance)[] Sets =
        [("boost_rock", 1), ("boost_cool", 1), ("boost_hype", 1)];

    private readonly int[] _repeatsMap = new int[Sets.Length];

    public static IEnumerable<string> Names => Sets.Select(set => set.Name);

    public string Pick()
    {
        for (var i = 0; i < _repeatsMap.Length; i++)
            _repeatsMap[i] = Math.Max(0, _repeatsMap[i] - 1);

        var index = Modeler.Game.IsFirstFireboostAnimPlayed ? Draw() : FirstIdx;
        Modeler.Game.IsFirstFireboostAnimPlayed = true;
        _repeatsMap[index] += RepeatDelay;
        return Sets[index].Name;
    }

    private int Draw()
    {
        var free = Enumerable.Range(0, Sets.Length).Where(index => _repeatsMap[index] == 0).ToList();
        var left = Rand.Range(0f, free.Sum(index => Sets[index].Chance));
        return free.FirstOrDefault(index => (left -= Sets[index].Chance) <= 0, FirstIdx);
    }
}
