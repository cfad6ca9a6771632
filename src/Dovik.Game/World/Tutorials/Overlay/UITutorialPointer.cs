namespace Dovik.Game.Scenery;

/// <summary>What a step tells the player: a line in a bubble beside the highlight, and a hand on what to tap.</summary>
public sealed class UITutorialPointer : Component
{
    private const float EdgeGap = 24;
    private const float BubbleGap = 56;

    /// <summary>The finger lands a little off the middle, so that a button's text can still be read.</summary>
    private const float FingerOffset = 26;

    private readonly UITutorialHand _hand = new(downSecs: 0.12f);
    private readonly UITutorialBubble _bubble = new();
    private readonly Tween _popIn;
    private Node? _highlighted;
    private Rect _handArea;

    public UITutorialPointer()
    {
        this.Fill().With(_bubble.Named("Bubble"), _hand.Named("Hand"));
        _popIn = _bubble.TweenScale(1, 0.25f).From(new Vector2(0.6f)).Eased(Ease.OutBack).Paused();
    }

    /// <summary>The key of the line on show; null while no step is.</summary>
    public string? TextKey { get; private set; }

    /// <summary>What the player is to tap; null while there is only something to look at.</summary>
    public Node? Target { get; private set; }

    /// <summary>Where the step on show draws the eye: its highlight, its bubble and its hand.</summary>
    public IEnumerable<Rect> Shown
    {
        get
        {
            if (_highlighted == null || !Node.IsVisible)
                yield break;

            yield return _highlighted.WorldRect;
            yield return _bubble.Node.WorldRect;
            if (Target != null)
                yield return _handArea;
        }
    }

    public void Show(string textKey, Node highlighted, Node? target)
    {
        if (textKey != TextKey)
        {
            _bubble.Text.Text = Stringer.GetStr(textKey).Replace(Stringer.VAL, $"{Consts.AREA.LVLS_IN_TIER}");
            _popIn.Restart();
        }

        TextKey = textKey;
        Target = target;
        _highlighted = highlighted;
        _hand.SetActive(target != null);
        var area = highlighted.WorldRect;
        var (top, bottom) = (area.Y, area.Bottom);
        if (target != null)
        {
            var wristY = PlaceHand(target.WorldRect.Center);
            top = Math.Min(top, wristY);
            bottom = Math.Max(bottom, wristY);
        }

        PlaceBubble((target ?? highlighted).WorldRect.Center.X, top, bottom);
    }

    public void Clear()
    {
        TextKey = null;
        Target = null;
        _highlighted = null;
    }

    /// <summary>The hand comes from wherever the screen has room for it. Returns the height of its wrist.</summary>
    private float PlaceHand(Vector2 spot)
    {
        var room = Scene.Size - spot - new Vector2(UITutorialHand.Reach + FingerOffset);
        var direction = new Vector2(room.X < 0 ? -1 : 1, room.Y < 0 ? -1 : 1);
        _hand.Node.Scale = direction;
        _hand.Node.WorldPosition = spot + direction * FingerOffset;
        _handArea = new Rect(Vector2.Min(spot, spot + direction * UITutorialHand.Reach), new(UITutorialHand.Reach));
        return spot.Y + direction.Y * UITutorialHand.Reach;
    }

    private void PlaceBubble(float x, float top, float bottom)
    {
        var half = new Vector2(UITutorialBubble.Width, UITutorialBubble.Height) / 2;
        var (roomAbove, roomBelow) = (top - HudPlan.WalletBottom, Scene.Size.Y - EdgeGap - bottom);
        var isAbove = roomAbove > Math.Min(UITutorialBubble.Height + BubbleGap, roomBelow);
        var wanted = new Vector2(x, isAbove ? top - BubbleGap - half.Y : bottom + BubbleGap + half.Y);
        var margin = half + new Vector2(EdgeGap);
        var place = Vector2.Clamp(wanted, margin with { Y = half.Y + HudPlan.WalletBottom }, Scene.Size - margin);
        _bubble.Node.WorldPosition = place;
        _bubble.AimTail(x - place.X, isAbove ? 1 : -1);
    }
}
