namespace Dovik.Tools;

/// <summary>Where a set of shots starts its games and saves its pictures.</summary>
internal sealed class Studio(string folder, string? lang, int width)
{
    /// <summary>Labels that did not fit their box, each named once.</summary>
    public SortedSet<string> Overflows { get; } = [];

    public int Count { get; private set; }

    public string Folder => folder;

    public HeadlessGame Start(PlayOptions? options = null)
    {
        var game = new HeadlessGame((options ?? new PlayOptions()) with { Lang = lang });

        // Or the first area's packs would open over any shot that jumps ahead.
        if (game.Options.SkipsToPlay)
            Modeler.Game.StarterPackShowed = Modeler.Game.IsCurrentWelcomeOfferAreaShowed = true;
        return game;
    }

    /// <summary>Lets the game settle for a moment, and saves what is on the screen.</summary>
    public void Snap(HeadlessGame game, string name, float afterSecs = 0.5f)
    {
        game.Run(afterSecs);
        game.Host.SavePng(Path.Join(folder, $"{name}.png"), width);
        Count++;
        if (game.Host.Errors.Count > 0 && !game.AllowsErrors)
            throw new InvalidOperationException($"Drawing {name} failed: {game.Host.Errors[0]}");

        foreach (var label in game.Host.Scene.Root.FindAll<Label>())
        {
            if (label.Node.IsVisible && !label.IsVerbatim && label.IsOverflowing)
                Overflows.Add($"{label.Node.Path}: \"{label.Text}\"");
        }
    }
}
