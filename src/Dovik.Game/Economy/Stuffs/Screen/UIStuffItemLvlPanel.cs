/*
 * Writes the level and fills the bar by the progress within the current tier.
 */
namespace Dovik.Game.Economy;

/// <summary>A stuff's level, and how far it is to its next look.</summary>
public sealed class UIStuffItemLvlPanel : Component
{
    private readonly Label _lvlText = Kit.Text(160, 36).Colored(Theme.Muted).Aligned(TextAlign.Right);
    private readonly UIBarSlicedView _lvlBar = new(Theme.Travel, UIStuffItem.InfoWidth, 24);

    public UIStuffItemLvlPanel() =>
        this.Sized(UIStuffItem.InfoWidth, 84).With(_lvlText.Right().Top(2), _lvlBar.Bottom());

    public void UpdateInfo(ModelStuff model)
    {
        var tier = Consts.AREA.LVLS_IN_TIER;
        _lvlText.Text = $"{Stringer.LVL} {model.Lvl}";
        // The cast keeps the fraction. With 10 levels to a tier, level 23 would give 0.3 and level
        // 20 an empty bar.
        _lvlBar.ChangeTo((float)(model.Lvl % tier) / tier);
    }
}
