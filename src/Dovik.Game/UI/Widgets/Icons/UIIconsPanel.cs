namespace Dovik.Game.UI;

/// <summary>
/// A column of icons in the order in which they were shown. It is a point: place it where the column starts, and add
/// the icons as its children.
/// </summary>
public sealed class UIIconsPanel : Component, IFixedUpdate
{
    private const float MoveDur = 0.3f;

    private readonly List<UIIcon> _shownQueue = [];
    private readonly Dictionary<UIIcon, bool> _collapseMap = [];
    private Sequence? _tweens;

    /// <summary>Where a new icon pops up before it moves to its place; without it, right at that place.</summary>
    public Vector2? AppearPos { get; init; }

    /// <summary>+1 for a column that grows downwards, -1 for one that grows upwards.</summary>
    public float Side { get; init; } = 1;

    public float SpaceBetween { get; init; } = 20;

    public void ShowIcon(UIIcon icon)
    {
        if (icon.State != EIconState.Hidden)
            return;

        icon.Show();
        _shownQueue.Add(icon);
        _collapseMap[icon] = icon.IsCollapsed;
        icon.RtMain.Position = AppearPos ?? Places().Last().Pos;
        LayOut();
        Audios.Instance.OfferAppear.Play();
    }

    public void HideIcon(UIIcon icon)
    {
        if (icon.State == EIconState.Showing)
        {
            icon.StartHiding();
            LayOut();
        }
        else if (!_shownQueue.Contains(icon))
        {
            icon.SetActive(false);
        }
    }

    public void FixedUpdate()
    {
        for (var i = _shownQueue.Count - 1; i >= 0; i--)
        {
            var icon = _shownQueue[i];
            if (icon.State == EIconState.EndHiding)
            {
                icon.SetHidden();
                _shownQueue.RemoveAt(i);
            }
            else if (_collapseMap[icon] != icon.IsCollapsed)
            {
                _collapseMap[icon] = icon.IsCollapsed;
                LayOut();
            }
        }
    }

    private void LayOut()
    {
        _tweens?.Kill();
        _tweens = new Sequence();
        foreach (var (icon, pos) in Places())
            _tweens.Join(icon.RtMain.TweenPosition(pos, MoveDur));
    }

    private IEnumerable<(UIIcon Icon, Vector2 Pos)> Places()
    {
        var taken = 0f;
        foreach (var icon in _shownQueue.Where(icon => icon.State == EIconState.Showing))
        {
            yield return (icon, new Vector2(0, (taken + icon.CurrSizeY / 2) * Side));
            taken += icon.CurrSizeY + SpaceBetween;
        }
    }
}
