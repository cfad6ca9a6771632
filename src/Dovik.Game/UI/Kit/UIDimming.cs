namespace Dovik.Game.UI;

/// <summary>
/// Marks the shade behind a popup, so that what stands in front of every screen can tell what the player sees clearly
/// and may press.
/// </summary>
public sealed class UIDimming : Component
{
    private static readonly List<UIDimming> Live = [];

    static UIDimming() => Boot.OnReset(Live.Clear);

    /// <summary>The canvas of the frontmost shade that dims anything now, if one does.</summary>
    public static Canvas? Frontmost => Live.Where(dimming => dimming.IsDimming)
        .Select(dimming => dimming.Node.FindInParents<Canvas>()!)
        .MaxBy(canvas => (canvas.Layer, canvas.Order));

    /// <summary>Drawn, and not faded out: a shade may rest clear until its popup comes.</summary>
    private bool IsDimming =>
        Node.IsVisible && Node.Get<Graphic>() is { IsEnabled: true, Color.A: > 0 } && Node.WorldAlpha > 0;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
