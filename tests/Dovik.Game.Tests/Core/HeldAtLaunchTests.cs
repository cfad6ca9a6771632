/*
 * Checks that a launch which finds its save or preference files held by another program waits,
 * tells the player so, and changes nothing on disk. The test plays a game to get real files, holds
 * some of them during two launches, then releases them and expects the startup to finish with the
 * newest progress.
 */
namespace Dovik.Game.Tests;

// A virus scanner or a sync client that holds the game's files while it starts.
public sealed class HeldAtLaunchTests
{
    /// <summary>
    /// The columns are the files to hold, the language and the start of the notice. Files switches
    /// on the first text, and an unknown one falls to its last case, so both places must change
    /// together.
    /// </summary>
    public static TheoryData<string, string?, string> Held => new()
    {
        { "the primary set, the newest", null, "Another program is using the save files. The game waits" },
        { "both sets", null, "Another program is using the save files. The game waits" },
        { "the preferences", null, "Another program is using the save files. The game waits" },
        { "a file of each", "de", "Ein anderes Programm verwendet gerade die Speicherdateien. Das Spiel wartet" },
    };

    [Theory]
    [MemberData(nameof(Held))]
    public void ALaunchWaitsForHeldFilesTouchingNothingAndGoesOnFromTheNewest(string held, string? lang, string told)
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f, Mode = Moder.EMode.Ab16Main, Lang = lang });
        // Long enough for backups to be written. The house is bought after that and saved on
        // minimising, so the newest state is in the primary set.
        game.Run(100);
        game.Hold(seconds: 5);
        game.Tap("BotPanel/Property");
        game.Run(0.3f);
        game.Tap("House/Buy");
        game.Minimise(seconds: 1);
        Assert.Equal(2, EStuffId.House.ToModel().Lvl);
        // The relaunch gets no mode and no shortcut into play, so the mode and the accepted
        // privacy policy checked below must come from the files.
        game.Options = game.Options with { SkipsToPlay = false, Mode = null };
        // Write times are part of the snapshot, so even a rewrite with the same bytes would be
        // noticed.
        var before = FolderState(game.DataDir);

        using (Files(game.DataDir, held))
        {
            game.Relaunch(isKilled: true);
            game.Run(10);
            Assert.False(GameStartup.IsStartupDone);
            Assert.StartsWith(told, UIRoot.LoadingSplash.WaitingText);

            // A quit while it waits writes nothing either.
            game.Relaunch();
            game.Run(1);
        }

        // Compared before any further frame runs, since the startup may write again once the files
        // are free.
        Assert.Equal(before, FolderState(game.DataDir));
        game.RunUntil(() => GameStartup.IsStartupDone);
        Assert.Null(UIRoot.LoadingSplash.WaitingText);
        Assert.Equal(2, EStuffId.House.ToModel().Lvl);
        Assert.Equal(Moder.EMode.Ab16Main, Moder.Current);
        Assert.False(game.IsShown("PrivacyPolicy"));
        Assert.False(UIRoot.Main.SaveTroubleNotice.IsShown);
    }

    private static Held Files(string data, string which)
    {
        var saves = Path.Join(data, GameSaveFilerOdin.FOLDER_NAME);
        // Backup files begin with B, so the rest are the primary set.
        var primary = Directory.GetFiles(saves).Where(file => !Path.GetFileName(file).StartsWith('B'));
        var prefs = new[] { PrefsFile.Name, PrefsFile.SpareName }.Select(name => Path.Join(data, name));
        // The namespace is needed because plain Held would mean the property above. The caller
        // must dispose the result to release the files.
        return Tests.Held.Files(which switch
        {
            "the primary set, the newest" => primary,
            "both sets" => Directory.GetFiles(saves),
            "the preferences" => prefs,
            _ => [Path.Join(saves, "META.bdt"), Path.Join(saves, "B_GAME.bdt"), Path.Join(data, PrefsFile.Name)],
        });
    }

    /// <summary>Every file of the game's folder, with its contents and time.</summary>
    private static SortedDictionary<string, string> FolderState(string data) => new(
        Directory.GetFiles(data, "*", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetRelativePath(data, file),
            file => $"{Convert.ToHexString(File.ReadAllBytes(file))} {File.GetLastWriteTimeUtc(file):O}"),
        StringComparer.Ordinal);
}
