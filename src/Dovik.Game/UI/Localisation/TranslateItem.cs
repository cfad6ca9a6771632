namespace Dovik.Game.UI;

/// <summary>
/// Gives the label on its node a fixed text and then removes itself: when the texts are loaded or, if they already
/// are, as soon as it is attached.
/// </summary>
/// <param name="key">Without one, the node's name is the key: Rate_Later_Text stands for RATE_LATER.</param>
public class TranslateItem(string? key = null) : Component
{
    public void Set()
    {
        Node.Get<Label>()!.Text = GetStr();
        Remove();
    }

    protected string GetStrId() => key ?? Node.Name.ToUpperInvariant().Replace("_TEXT", "");

    protected virtual string GetStr() => Stringer.GetStr(GetStrId());

    protected override void OnAttach()
    {
        if (Stringer.IsReady)
            Set();
    }
}
