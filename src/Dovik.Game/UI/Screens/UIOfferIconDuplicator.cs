namespace Dovik.Game.UI;

/// <summary>A copy of a HUD icon that stands over it, above the darkening of the icon's screen.</summary>
public sealed class UIOfferIconDuplicator(Image iconImage, Label? timeText)
    : Component, IUpdate, IScreenEnablableElement
{
    private Node? _targRT;
    private Label? _targTimeText;

    public Component Switched => this;

    public Node RT => Node;

    public void FirstSync(IOfferIconDuplicatable icon)
    {
        _targRT = icon.GetRT();
        _targTimeText = icon.GetTimeText();
        iconImage.Node.Position = icon.GetIconRT().Position;
        iconImage.Node.Size = icon.GetIconRT().Size;
        iconImage.Sprite = icon.GetIconImage().Sprite;
        Update();
    }

    public void Update()
    {
        if (_targRT != null)
            Node.WorldPosition = _targRT.WorldPosition;
        if (_targTimeText != null)
            timeText?.Text = _targTimeText.Text;
    }
}
