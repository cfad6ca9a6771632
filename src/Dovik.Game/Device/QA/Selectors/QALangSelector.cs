namespace Dovik.Game.Device;

/// <summary>Lets the tester pick the language of this run.</summary>
public sealed class QALangSelector()
    : AQASelector("Language", "It lasts until you quit.", TranslatesAsset.Datas.Select(data => data.Lang))
{
    protected override void OnTap(int index) => LangService.ForceLang(TranslatesAsset.Datas[index].Lang);
}
