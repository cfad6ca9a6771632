namespace Dovik.Game.UI;

/// <summary>
/// Says, while the computer refuses to keep the game's files, where and why. It stands just above the bottom panel,
/// over the ground, where it hides no button, and lets the finger through. Over a popup it stands clear of the sheet
/// where there is room, over the shaded HUD.
/// </summary>
public sealed class UISaveTroubleNotice : Component, IUpdate
{
    private const float Width = 1000;
    private const float Height = 150;
    private const float Gap = 16;
    private const float Margin = 18;
    private const int Order = 2;

    private readonly Label _text = Kit.Paragraph(Width - 60, Height - 24, size: 34).Outlined();
    private readonly Canvas _canvas = new((int)UILayer.Hud, Order);
    private readonly Node _plate;
    private readonly List<Func<IEnumerable<(Rect Area, float Seen)>>> _clearOf = [];
    private WriteFailure? _shown;
    private Canvas? _shade;

    public UISaveTroubleNotice()
    {
        _plate = Kit.Patch(Theme.Well.WithAlpha(0.9f), 30).Sized(Width, Height).Inactive().With(_text).Node;
        this.FillWidth().Sized(0, Height).Pivoted(0.5f, 1).Bottom(HudPlan.BotPanelHeight + Margin)
            .Having(_canvas).With(_plate);
        _clearOf.Add(PopupBehind);
    }

    public bool IsShown => _plate.IsActive;

    public string Text => _text.Text;

    /// <summary>What now and then speaks from the same place, and that the notice then stands clear of.</summary>
    public void KeepClearOf(Node other) =>
        _clearOf.Add(() => other.IsVisible ? [(other.WorldRect, other.WorldAlpha)] : []);

    /// <summary>The same for what stands at places that change, fully seen while it stands anywhere.</summary>
    public void KeepClearOf(Func<IEnumerable<Rect>> areas) => _clearOf.Add(() => areas().Select(area => (area, 1f)));

    public void Update()
    {
        var failure = StoreTrouble.Current;
        if (failure != _shown)
        {
            _shown = failure;
            _plate.SetActive(failure is not null);
            if (failure is not null)
                _text.Text = TextOf(failure);
        }

        if (!IsShown)
            return;

        StandInFront();
        StandClear();
    }

    public static string TextOf(WriteFailure failure) => Stringer.GetStr("SAVES_FAILED")
        .Replace("{FOLDER}", failure.Folder)
        .Replace("{REASON}", failure.Kind switch
        {
            WriteFailureKind.Full => Stringer.GetStr("SAVES_FAILED_FULL"),
            WriteFailureKind.Denied => Stringer.GetStr("SAVES_FAILED_DENIED"),
            WriteFailureKind.InTheWay => Stringer.GetStr("SAVES_FAILED_BLOCKED"),
            WriteFailureKind.InUse => Stringer.GetStr("SAVES_FAILED_IN_USE"),
            _ => failure.Detail,
        });

    /// <summary>
    /// A notice under a shade reads as switched off, so it stands in front of the frontmost one, that of a popup or of
    /// a lesson. With nothing dimmed it lies in the HUD, where the stuffs screens may cover it while they are open.
    /// </summary>
    private void StandInFront()
    {
        _shade = UIDimming.Frontmost;
        var place = UIRoot.Tutorial.Node.IsActive ? ((int)UILayer.Notices, Order) : ((int)UILayer.Hud, Order);
        if (_shade != null && (_shade.Layer, _shade.Order + 1).CompareTo(place) > 0)
            place = (_shade.Layer, _shade.Order + 1);
        (_canvas.Layer, _canvas.Order) = place;
    }

    /// <summary>
    /// The sheets and buttons of the popup that the notice stands in front of. The rows of a list scroll out from
    /// under it, so only the buttons that stay put count.
    /// </summary>
    private IEnumerable<(Rect Area, float Seen)> PopupBehind() => _shade?.Node.SelfAndDescendants()
        .Where(node => node.IsVisible && (node.Get<Cover>() != null || IsFixedButton(node)))
        .Select(node => (node.WorldRect, node.WorldAlpha)) ?? [];

    private static bool IsFixedButton(Node node) =>
        node.Get<IPressHandler>() != null && node.FindInParents<UIScrollView>() == null;

    /// <summary>
    /// Moves to just above or below whatever it would cover, as little as it can and never over the wallet; where that
    /// is nowhere, it stays where it covers least. Only a popup's shade makes the bottom panel room that it may take.
    /// It moves as the other fades in and out.
    /// </summary>
    private void StandClear()
    {
        var place = _plate.WorldRect;
        var rest = place with { Y = place.Y - _plate.Y };
        var lowest = _shade == null ? rest.Bottom : Scene.Size.Y - Margin;
        var others = _clearOf.SelectMany(areas => areas()).Where(other => other.Seen > 0).ToList();
        var seen = others.Where(other => Covered(rest, other.Area) > 0).Select(other => other.Seen).DefaultIfEmpty(0);

        var best = others.Select(other => rest.Bottom + Gap - other.Area.Y)
            .Concat(others.Select(other => rest.Y - Gap - other.Area.Bottom))
            .Append(rest.Bottom - lowest)
            .Where(lift => rest.Y - lift >= HudPlan.WalletBottom && rest.Bottom - lift <= lowest)
            .Prepend(0)
            .MinBy(lift => (others.Sum(other => Covered(rest with { Y = rest.Y - lift }, other.Area)), Math.Abs(lift)));
        _plate.Y = -best * seen.Max();
    }

    /// <summary>How much of the other's height the notice covers, with a gap around it.</summary>
    private static float Covered(Rect notice, Rect other)
    {
        if (notice.Right <= other.X || other.Right <= notice.X)
            return 0;
        return Math.Max(0, Math.Min(notice.Bottom + Gap, other.Bottom) - Math.Max(notice.Y - Gap, other.Y));
    }
}
