namespace Dovik.Game.UI;

/// <summary>
/// Says, while the computer refuses to keep the game's files, where and why. It stands in front of every screen, just
/// above the bottom panel, and takes the taps that land on it. Lists leave room at their end to scroll their last row
/// clear of it; from the hints and the testers' buttons, and from the sheets, buttons and words of a popup, it moves
/// away.
/// </summary>
public sealed class UISaveTroubleNotice : Component, IUpdate
{
    private const float Width = 1000;
    private const float TextSize = 34;
    private const float Padding = 14;
    private const float Gap = 16;
    private const float Margin = 18;

    /// <summary>Four lines, which the longest language takes for the longest folder.</summary>
    private const float MostTextHeight = 4 * TextSize * 1.25f;

    private readonly Label _text = Kit.Paragraph(Width - 60, MostTextHeight, size: TextSize).Outlined();
    private readonly Node _plate;
    private readonly List<Func<IEnumerable<(Rect Area, float Seen)>>> _clearOf = [];
    private WriteFailure? _shown;
    private Canvas? _shade;

    public UISaveTroubleNotice()
    {
        _plate = Kit.Patch(Theme.Well.WithAlpha(0.9f), 30).Inactive().Having(new HitArea()).With(_text).Node;
        this.FillWidth().Pivoted(0.5f, 1).Bottom(HudPlan.BotPanelHeight + Margin).OnLayer(UILayer.Notices)
            .With(_plate);
        FitTo(MostTextHeight);
        _clearOf.Add(FrontScreen);
    }

    public bool IsShown => _plate.IsActive;

    public string Text => _text.Text;

    /// <summary>What now and then speaks from the same place, and that the notice then stands clear of.</summary>
    public void KeepClearOf(Node other) =>
        _clearOf.Add(() => other.IsVisible && !IsShaded(other) ? [(other.WorldRect, other.WorldAlpha)] : []);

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
                Say(TextOf(failure));
            else
                LeaveRoomInLists();
        }

        if (!IsShown)
            return;

        _shade = UIDimming.Frontmost;
        StandClear();
        LeaveRoomInLists();
    }

    public static string TextOf(WriteFailure failure) => Stringer.GetStr("SAVES_FAILED")
        .Replace("{FOLDER}", failure.Folder)
        .Replace("{REASON}", failure.Kind switch
        {
            WriteFailureKind.Full => Stringer.GetStr("SAVES_FAILED_FULL"),
            WriteFailureKind.Denied => Stringer.GetStr("SAVES_FAILED_DENIED"),
            WriteFailureKind.InTheWay => Stringer.GetStr("SAVES_FAILED_BLOCKED"),
            WriteFailureKind.InUse => Stringer.GetStr("SAVES_FAILED_IN_USE"),
            WriteFailureKind.ReadOnlyFile => Stringer.GetStr("SAVES_FAILED_READ_ONLY"),
            _ => failure.Detail,
        });

    /// <summary>The plate is as tall as the words, so that a short text takes no more room than it needs.</summary>
    private void Say(string text)
    {
        _text.Text = text;
        FitTo(Math.Min(_text.PreferredSize.Y, MostTextHeight));
    }

    private void FitTo(float textHeight)
    {
        _text.Node.Sized(Width - 60, textHeight);
        _plate.Sized(Width, textHeight + 2 * Padding);
        Node.Sized(0, _plate.RectSize.Y);
    }

    /// <summary>
    /// The sheets, buttons and words of the frontmost shaded screen, which the notice stands clear of. The rows of a
    /// list scroll out from under it, so only what stays put counts.
    /// </summary>
    private IEnumerable<(Rect Area, float Seen)> FrontScreen() => _shade?.Node.SelfAndDescendants()
        .Where(node => node.IsVisible && IsToKeepInSight(node) && node.FindInParents<UIScrollView>() == null)
        .Select(node => (node.WorldRect, node.WorldAlpha)) ?? [];

    /// <summary>Behind the frontmost shade, which greys it and takes its taps, so the notice may cover it.</summary>
    private bool IsShaded(Node node) => _shade != null && node.FindInParents<Canvas>() is { } canvas
        && (canvas.Layer, canvas.Order).CompareTo((_shade.Layer, _shade.Order)) < 0;

    private static bool IsToKeepInSight(Node node) =>
        node.Get<Cover>() != null || node.Get<IPressHandler>() != null || node.Get<Label>() is { Text: not "" };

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

    /// <summary>Every list that the notice stands over leaves room below its last row to scroll it clear.</summary>
    private void LeaveRoomInLists()
    {
        var plate = _plate.WorldRect;
        foreach (var list in UIScrollView.Live)
            list.CoveredFoot = IsShown && list.Node.IsVisible ? CoveredFoot(list.Node.WorldRect, plate) : 0;
    }

    private static float CoveredFoot(Rect view, Rect notice) =>
        Covered(notice, view) > 0 ? Math.Clamp(view.Bottom - notice.Y + Gap, 0, view.Height) : 0;

    /// <summary>How much of the other's height the notice covers, with a gap around it.</summary>
    private static float Covered(Rect notice, Rect other)
    {
        if (notice.Right <= other.X || other.Right <= notice.X)
            return 0;
        return Math.Max(0, Math.Min(notice.Bottom + Gap, other.Bottom) - Math.Max(notice.Y - Gap, other.Y));
    }
}
