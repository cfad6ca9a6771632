/*
 * Shows one task as a single line of the HUD's short list, with a check mark and a lighter colour
 * once it is completed.
 */
namespace Dovik.Game.Economy;

public sealed class UITaskShortItem : Component
{
    public const float Width = 556;
    public const float Height = 64;

    private readonly Label _text = Kit.Text(Width - 66, 34).Aligned(TextAlign.Left);
    private readonly Image _completedGO = Kit.Icon("check", 56);

    public UITaskShortItem() =>
        this.Sized(Width, Height).With(Kit.Well(44, 44).Left(8).With(_completedGO), _text.Right());

    public void SetTask(ModelTask model)
    {
        // The text is shared with the tasks screen, where it may break into lines; here it has
        // one.
        _text.Text = UITaskFullItem.GetInfoStr(model).Replace('\n', ' ');
        _text.Color = model.IsCompleted ? Theme.GainLight : Color.White;
        _completedGO.SetActive(model.IsCompleted);
    }
}
