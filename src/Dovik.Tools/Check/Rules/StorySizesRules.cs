namespace Dovik.Tools;

/// <summary>The speech bubbles were measured for the texts as they are now.</summary>
internal sealed class StorySizesRules : ARules
{
    protected override void Check()
    {
        foreach (var data in TranslatesAsset.Datas)
        {
            Guard(() => Require(
                Content.ReadText(data.StorySizesRef).ReplaceLineEndings("\n") == SizesCommand.MakeTable(data),
                data.StorySizesRef, null, "the sizes are stale: run the sizes command"));
        }
    }
}
