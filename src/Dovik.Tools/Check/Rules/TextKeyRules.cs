namespace Dovik.Tools;

/// <summary>English has every text that the game can ask for, and no other.</summary>
internal sealed class TextKeyRules : ARules
{
    protected override void Check()
    {
        var english = new TranslateData(LangService.DefaultLang);
        var strings = english.LoadCommon();
        var asked = TextKeys.All(Modes).ToHashSet();
        foreach (var key in asked)
            Require(strings.ContainsKey(key), english.CommonRef, key, "the game asks for this key, but it is missing");

        // A mode that could not be read may be the one that asks for the rest.
        if (Modes.Count < Enum.GetValues<Moder.EMode>().Length)
            return;

        foreach (var key in strings.Keys)
            Require(asked.Contains(key), english.CommonRef, key, "the game never asks for this key");
    }
}
