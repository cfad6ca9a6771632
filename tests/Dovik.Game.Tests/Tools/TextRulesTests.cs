/*
 * Checks the rules for texts against the content of every EMode value. Shipped content must pass,
 * a key that is missing or never asked for must be reported, and MismatchOf must tell a sound
 * translation from one that lost a placeholder or tag.
 */
namespace Dovik.Game.Tests;

public sealed class TextRulesTests
{
    [Fact]
    public void ShippedTextsAreSound() => Assert.Empty(Check(LoadModes(), new TextKeyRules(), new TextRules()));

    [Fact]
    public void KeyThatOneModeLacksAndKeyThatNoneAsksForAreReported()
    {
        var modes = LoadModes();
        // Raising the chance in one mode makes that mode alone ask for the AreaChange texts.
        // GetGold is zeroed in all modes, because one mode still asking would keep its key in use.
        modes.Single(mode => mode.Mode == Moder.EMode.Ab16Rv).Balance.Tasks.Chances[(int)ETaskType.AreaChange] = 1;
        foreach (var mode in modes)
            mode.Balance.Tasks.Chances[(int)ETaskType.GetGold] = 0;

        var faults = Check(modes, new TextKeyRules());

        Assert.Contains(faults, line => line.Contains("TASK_AREACHANGE_NAME") && line.Contains("missing"));
        Assert.Contains(faults, line => line.Contains("TASK_GETGOLD_DESC") && line.Contains("never asks"));
    }

    /// <summary>
    /// Order is free, but a renamed placeholder, an unclosed tag, changed capitals in the tagged
    /// word, a second capital MIN or a stray brace is a mismatch.
    /// </summary>
    [Theory]
    [InlineData("<u>MIN</u> Min. lang x{VAL}", true)]
    [InlineData("<u>MIN</u> Min. lang x{WERT}", false)]
    [InlineData("<u>MIN Min. lang x{VAL}", false)]
    [InlineData("<u>Min</u> lang x{VAL}", false)]
    [InlineData("<u>MIN</u> MIN lang x{VAL}", false)]
    [InlineData("<u>MIN</u> Min. lang x{VAL}}", false)]
    public void TranslationKeepsPlaceholdersAndTagsInAnyOrder(string text, bool isSound) =>
        Assert.Equal(isSound, TextRules.MismatchOf(text, "x{VAL} for <u>MIN</u> min") is null);

    private static ModeContent[] LoadModes() =>
    [
        .. Enum.GetValues<Moder.EMode>()
            .Select(mode => new ModeContent(mode, Consts.GetForMode(mode), Datas.Files.Load(mode))),
    ];

    private static List<string> Check(ModeContent[] modes, params ARules[] all)
    {
        var report = new CheckReport();
        foreach (var rules in all)
            rules.Run(report, modes);
        return [.. report.Lines];
    }
}
