/*
 * Orders an icon's life: after Hiding, EndHiding tells UIIconsPanel to return it to Hidden.
 */
namespace Dovik.Game.UI;

public enum EIconState
{
    Hidden,
    Showing,
    Hiding,
    EndHiding,
}
