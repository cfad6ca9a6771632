/*
 * Shows one punch as a bubble that is sized to its words, hung over the speaker and popped into
 * view. SetText does it all in a fixed order: the text component settles its size, the bubble
 * takes that size plus a margin, the poser places it, and then the plates, name and phone are
 * switched to suit the speaker.
 */
namespace Dovik.Game.Scenery;

/// <summary>The speech bubble. The narrator's has no name and no tail, and can be read over closed curtains.</summary>
public sealed class UIStoryMessage : Component
{
    /// <summary>
    /// With the curtains at 10, a speaker's bubble lies at 5, beneath them, and the narrator's at
    /// 15, above them.
    /// </summary>
    private const int DefaultSortingOrder = UIStoryEffects.CurtainsOrder - 5;
    private const int NarratorSortingOrder = DefaultSortingOrder + 10;

    private static readonly Vector2 OutlineSpace = new(96, 100);

    private readonly Canvas _canvas = new((int)UILayer.StoryEffects, DefaultSortingOrder);
    private readonly UIStoryMessageText _msgText = new();
    private readonly Image _speechPlate = new Image(Plates.Outlined(Palette.Flat(Color.White), 56)).Fill();
    private readonly Image _narratorPlate = new Image(Plates.Outlined(Theme.Parchment, 20)).Fill();
    private readonly Label _personNameText = Kit.Caption(320, Theme.BodyText).Named("Name");
    private readonly Image _personNameGO;
    private readonly Image _phone = Kit.Picture("story/phone", 190).Right(-20).Bottom(-240);
    private readonly UIStoryMessagePoser _poser;
    private Tween? _pop;

    public UIStoryMessage()
    {
        var tail = Kit.Picture("story/tail", 96).Bottom(-84);
        _personNameGO = Kit.Pill(Theme.Neutral, 370, 80).Top(-46).With(_personNameText);
        _poser = new UIStoryMessagePoser(Node, tail.Node, _personNameGO.Node);
        this.Having(_canvas).With(_speechPlate, _narratorPlate, tail, _phone, _msgText, _personNameGO);
    }

    /// <param name="personSide">-1 for the left, 1 for the right, 0 for the narrator.</param>
    public void SetText(string personName, int sceneId, int punchId, int personSide, int personPos)
    {
        _msgText.SetText(sceneId, punchId);
        // Must follow the text's own SetText, which sets the size read here. The largest text, 860
        // by 360, gives a bubble of 956 by 460.
        Node.Size = _msgText.Node.Size + OutlineSpace;
        _poser.SetPos(personName, personSide, personPos);

        var isNarrator = personSide == 0;
        _canvas.Order = isNarrator ? NarratorSortingOrder : DefaultSortingOrder;
        _narratorPlate.SetActive(isNarrator);
        _speechPlate.SetActive(!isNarrator);
        _personNameGO.SetActive(!isNarrator);
        // Right side, slot 0 is what WorldStoryPuncher passes for a caller; StoryCast.Places has
        // no such place for someone on stage.
        _phone.SetActive((personSide, personPos) == (1, 0));
        if (!isNarrator)
            _personNameText.Text = Stringer.GetStoryPersonName(personName);

        // Stops a pop still under way after a quick tap, so that two tweens do not drive the scale
        // at once.
        _pop?.Kill();
        _pop = this.Scaled(0.88f).TweenScale(1, 5 * Motion.Frame).Eased(Ease.OutBack);
    }
}
