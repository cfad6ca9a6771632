/*
 * Runs the sets of shots against one shared Studio, which counts the pictures and gathers the
 * overflowing labels. Run checks the requested names, calls the chosen sets in turn, then prints
 * the overflows and the total. An exception in a set ends the run, so the report comes out only
 * when the chosen sets have all finished.
 */
namespace Dovik.Tools;

/// <summary>Writes a picture of every screen, variant and state, and reports labels that overflow.</summary>
internal static class ShotsCommand
{
    /// <summary>
    /// Sets run in this order, whatever order the "only" option names them in.
    /// </summary>
    private static readonly (string Name, Action<Studio> Shoot)[] Sets =
    [
        ("start", StartShots.Shoot),
        ("hud", HudShots.Shoot),
        ("ladders", LadderShots.Shoot),
        ("tasks", TaskShots.Shoot),
        ("adoffers", AdOfferShots.Shoot),
        ("boosters", BoosterShots.Shoot),
        ("offers", DonateOfferShots.Shoot),
        ("shop", ShopShots.Shoot),
        ("ads", AdShots.Shoot),
        ("areas", AreaShots.Shoot),
        ("offline", OfflineShots.Shoot),
        ("tutorials", TutorialShots.Shoot),
        ("bug", BugShots.Shoot),
        ("qa", QAShots.Shoot),
        ("world", WorldShots.Shoot),
        ("switches", SwitchShots.Shoot),
        ("story", StoryShots.Shoot),
        ("strips", RigShots.Shoot),
    ];

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Word(0, "The folder")).FullName;
        var studio = new Studio(folder, arguments.Option("lang"), arguments.Number("width", 540));
        var only = arguments.Option("only")?.Split(',');
        var names = Sets.Select(set => set.Name).ToList();
        // Checked before any game starts: "shop,foo" stops here and names foo. Without the option,
        // only is null and every set runs.
        if (only?.Except(names).FirstOrDefault() is { } unknown)
            throw new UsageException($"No set is named {unknown}; there are {string.Join(", ", names)}");

        foreach (var (name, shoot) in Sets)
        {
            if (only == null || only.Contains(name))
                shoot(studio);
        }

        foreach (var overflow in studio.Overflows)
            Console.WriteLine($"overflows: {overflow}");
        Console.WriteLine($"{studio.Count} shots in {folder}");
        // Overflowing labels fail the command with 1, although the pictures are written.
        return studio.Overflows.Count == 0 ? 0 : 1;
    }
}
