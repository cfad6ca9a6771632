/*
 * Fills in a punch's placeholders, shows the words and takes its size from the translator's table.
 * UIStoryMessage reads that size straight afterwards to fit the bubble.
 */
namespace Dovik.Game.Scenery;

/// <summary>A punch's words, in the box that the sizes table gives them.</summary>
public sealed class UIStoryMessageText : Component
{
    public const float FontSize = 52;
    public const float WidthMin = 560;
    public const float WidthMax = 860;
    public const float HeightMax = 360;

    private readonly Label _text = Kit.Paragraph(WidthMax, HeightMax, FontSize).Named("Text").Fill();

    public UIStoryMessageText() => this.With(_text);

    public void SetText(int sceneId, int punchId)
    {
        _text.Text = StoryPlaceholders.Fill(Translator.StoryModule.GetText(sceneId, punchId));
        _text.Dilation = TranslatorFont.StoryFaceDilate;

        var size = Translator.StoryModule.GetPunchMsgSize(sceneId, punchId);
        // Too great a height replaces the width as well: 600 by 400 becomes 860 by 360.
        Node.Size = size.Y > HeightMax ? new Vector2(WidthMax, HeightMax) : size;
    }
}
