namespace Dovik.Game.Offers;

/// <summary>An icon that stays on the HUD for long: a long boost, or something for sale.</summary>
public abstract class UILongIcon : Component
{
    /// <summary>A derived icon sets this first of all, and from then on lives on its node.</summary>
    public UIIcon Base
    {
        get;
        protected init => field = value.Having(this);
    } = null!;

    public virtual void OnShow()
    {
    }

    public virtual void OnHide()
    {
    }
}
