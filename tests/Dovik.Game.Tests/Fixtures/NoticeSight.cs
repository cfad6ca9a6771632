namespace Dovik.Game.Tests;

/// <summary>The save notice as the player meets it: what raises it, what lies under it, and whether it reads.</summary>
internal static class NoticeSight
{
    public static UISaveTroubleNotice Notice => UIRoot.Main.SaveTroubleNotice;

    public static Node Plate => Notice.Node.Children.Single();

    /// <summary>
    /// A save at the focus's loss meets a file where the saves folder belongs. Before the privacy popup lets the game
    /// start nothing is saved, and the refusal comes from the preferences, as on a full disk.
    /// </summary>
    public static void RaiseNotice(this HeadlessGame game)
    {
        if (GameStartup.IsStartupDone)
            game.BlockSaves();
        else
            StoreTrouble.Note("Prefs", game.DataDir, new IOException("No space left on device"));
        game.Host.Scene.Notify(AppEvent.FocusLost);
        game.Run(1);
        Assert.True(Notice.IsShown);
    }

    /// <summary>
    /// The buttons and words that the plate overlaps, unless a shade greys them and takes their taps. A list's rows
    /// count, if asked for, only for what of them the list shows.
    /// </summary>
    public static IEnumerable<Node> UnderTheNotice(this HeadlessGame game, bool withRows)
    {
        var (plate, shade) = (Plate.WorldRect, UIDimming.Frontmost);
        return game.Host.Scene.Root.SelfAndDescendants()
            .Where(node => node.IsVisible && node.WorldAlpha > 0)
            .Where(node => node.Get<IPressHandler>() != null || node.Get<Label>() is { Text: not "" })
            .Where(node => node.FindInParents<UISaveTroubleNotice>() == null)
            .Where(node => withRows || node.FindInParents<UIScrollView>() == null)
            .Where(node => shade == null || !IsBehind(node.FindInParents<Canvas>()!, shade))
            .Where(node => SeenPart(node) is { } seen && Overlap(seen, plate));
    }

    /// <summary>White words on a dark plate: a shade would grey the words, and a cover would hide them.</summary>
    public static void AssertNoticeReads(this HeadlessGame game)
    {
        var plate = Plate.WorldRect;
        using var shot = game.Host.Capture(width: (int)Scene.Size.X);
        var (white, dark) = (0, 0);
        for (var y = (int)plate.Y; y < (int)plate.Bottom; y++)
        {
            for (var x = (int)plate.X; x < (int)plate.Right; x++)
            {
                var pixel = shot.GetPixel(x, y);
                white += pixel is { Red: > 235, Green: > 235, Blue: > 235 } ? 1 : 0;
                dark += pixel is { Red: < 70, Green: < 60, Blue: < 100 } ? 1 : 0;
            }
        }

        Assert.True(white > plate.Width * plate.Height / 50, $"Only {white} pixels of the notice are white");
        Assert.True(dark > plate.Width * plate.Height / 2, $"Only {dark} pixels of the notice are dark");
    }

    /// <summary>A finger anywhere on the notice lands on it, and on nothing that lies beneath.</summary>
    public static void AssertNoticeTakesTaps(this HeadlessGame game)
    {
        var plate = Plate.WorldRect;
        foreach (var share in new[] { 0.05f, 0.5f, 0.95f })
        {
            var point = plate.Corner + plate.Size * new Vector2(share, 0.5f);
            Assert.Same(Plate, game.Host.Scene.Input.HitTest(point));
        }
    }

    public static bool Overlap(Rect one, Rect other) =>
        one.X < other.Right && other.X < one.Right && one.Y < other.Bottom && other.Y < one.Bottom;

    private static bool IsBehind(Canvas canvas, Canvas shade) =>
        (canvas.Layer, canvas.Order).CompareTo((shade.Layer, shade.Order)) < 0;

    private static Rect? SeenPart(Node node)
    {
        Rect? seen = node.WorldRect;
        for (var parent = node.Parent; parent != null && seen != null; parent = parent.Parent)
        {
            if (parent.Get<Mask>() != null)
                seen = Intersect(seen.Value, parent.WorldRect);
        }

        return seen;
    }

    private static Rect? Intersect(Rect one, Rect other)
    {
        var corner = Vector2.Max(one.Corner, other.Corner);
        var end = Vector2.Min(one.Corner + one.Size, other.Corner + other.Size);
        return end.X > corner.X && end.Y > corner.Y ? new Rect(corner, end - corner) : null;
    }
}
