/*
 * Checks the story scenes of Ab16Main against StoryLockRules and StoryStagingRules. Both tests go
 * through Check, which loads the content, lets an action spoil the scenes and returns the report's
 * lines. Content left alone must give none, and a planted mistake must give a line containing its
 * key.
 */
namespace Dovik.Game.Tests;

public sealed class StoryRulesTests
{
    /// <summary>
    /// The level in a message is one below the level asked for: a target of Tripod at 10 is
    /// reported as being unable to get past level 9.
    /// </summary>
    private static readonly Dictionary<string, Action<DataStoryScene[]>> Mistakes = new()
    {
        ["no stage direction"] = scenes => Direct(scenes, "dance_gran"),
        ["no such prop"] = scenes => Direct(scenes, "prop_piano_on"),
        ["no such place"] = scenes => Direct(scenes, "pos_rex_l_0"),
        ["rex is not on the stage"] = scenes => Direct(scenes, "speak_rex"),
        ["no animation CL_cold/happy"] = scenes => Direct(scenes, "cl-folder_gran_cold"),
        ["nobody speaks"] = scenes => scenes[0].Asset.Punches[1].Flags = [],
        ["must lock area 1"] = scenes => scenes[4].Locks.IsAreaChange = false,
        ["Tripod cannot get past level 9"] = scenes => scenes[1].Targets.All = [At(EStuffId.Tripod, 10)],
        ["Cam cannot get past level 19"] = scenes => scenes[2].Targets.All = [At(EStuffId.Cam, 20)],
        ["nothing to buy"] = scenes => scenes[2].Targets.AreaProgress = 0.5f,
        ["needs the car's first tier"] = scenes => scenes[2].Locks.All = [At(EStuffId.Car, 10)],
        ["_TRIPOD_UP_SCENE"] = scenes => scenes[1].Targets.All = [],
        ["{MULT}"] = scenes => scenes[4].Targets.Area = 7,
    };

    public static TheoryData<string> Faults => [.. Mistakes.Keys];

    [Fact]
    public void TheStoryKeepsTheRules() => Assert.Empty(Check(_ => { }));

    [Theory]
    [MemberData(nameof(Faults))]
    public void MistakeIsReported(string fault) =>
        Assert.Contains(Check(Mistakes[fault]), line => line.Contains(fault));

    private static StorySceneConditions.Condition At(EStuffId stuff, int lvl) => new() { Stuff = stuff, Lvl = lvl };

    /// <summary>
    /// Appends to the flags the punch already has, so the added flag is the only thing new to the
    /// rules.
    /// </summary>
    private static void Direct(DataStoryScene[] scenes, string flag) =>
        scenes[0].Asset.Punches[3].Flags = [.. scenes[0].Asset.Punches[3].Flags, flag];

    private static IEnumerable<string> Check(Action<DataStoryScene[]> spoil)
    {
        const Moder.EMode Mode = Moder.EMode.Ab16Main;
        var content = new ModeContent(Mode, Consts.GetForMode(Mode), Datas.Files.Load(Mode));
        // The action must change the scenes in place and before the rules run, since nothing is
        // taken back from it.
        spoil(content.Data.Story.Scenes);

        var report = new CheckReport();
        new StoryLockRules().Run(report, [content]);
        new StoryStagingRules().Run(report, [content]);
        return report.Lines;
    }
}
