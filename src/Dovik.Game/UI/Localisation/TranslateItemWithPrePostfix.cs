/*
 * Wraps the text found by key in a fixed prefix and postfix.
 */
namespace Dovik.Game.UI;

public sealed class TranslateItemWithPrePostfix(string strId, string prefix = "", string postfix = "")
    : TranslateItem(strId)
{
    protected override string GetStr() => prefix + base.GetStr() + postfix;
}
