namespace Dovik.Game.Device;

/// <summary>A question that a QA build asks before the game loads.</summary>
public abstract class AQASelector : Component
{
    private bool _isAnswered;

    protected AQASelector(string title, string note, IEnumerable<string> answers)
    {
        var buttons = answers.Select((answer, index) =>
            QAKit.Button(answer, answer, () => Answer(index), Theme.Travel, Kit.DialogInside));
        this.Named(GetType().Name).Fill().OnLayer(UILayer.Popups).With(
            Kit.Darker(),
            Kit.Dialog(Kit.Title().Showing(title), onClose: null, Kit.Column(QAKit.Gap, buttons), QAKit.Note(note)));
    }

    /// <summary>Stands on the screen until the tester has answered.</summary>
    public async Task AsyncAsk(Node parent)
    {
        parent.Add(this);
        await Frames.Until(() => _isAnswered);
        Node.Destroy();
    }

    protected abstract void OnTap(int index);

    private void Answer(int index)
    {
        OnTap(index);
        _isAnswered = true;
    }
}
