/*
 * Lists the public fields of the selected stuff's model by reflection, so a field added to
 * ModelStuff appears without a change here. Update redraws the list on a timer, and Step changes
 * the selection.
 */
namespace Dovik.Game.Device;

/// <summary>Shows every field of one stuff's model.</summary>
public sealed class DebugStuffModelViewer : AQAPanel, IUpdate
{
    private const float RefreshSecs = 1;

    private readonly QAStepper _stepper;
    private readonly Label _str = Kit.Paragraph(Kit.DialogInside - 60, 720, Theme.SmallText).Aligned(TextAlign.Left);
    private EStuffId _stuff;
    private double _nextTime;

    public DebugStuffModelViewer()
    {
        Lay("Stuff model", _stepper = new QAStepper(Step), Kit.Card(Kit.DialogInside, 740).With(_str.Named("Fields")));
        Step(0);
    }

    public void Update()
    {
        if (!Modeler.IsLoaded || Time.Now < _nextTime)
            return;

        var model = _stuff.ToModel();
        var fields = typeof(ModelStuff).GetFields();
        _str.Text = string.Concat(fields.Select(field => $"{field.Name}: {field.GetValue(model)}\n"));
        _nextTime = Time.Now + RefreshSecs;
    }

    private void Step(int side)
    {
        _stuff += side;
        // Zero ends the current wait, so the new selection is drawn at the next Update instead of
        // up to a second later.
        _nextTime = 0;
        _stepper.Set($"{_stuff}", (int)_stuff, StuffExt.IdsCount);
    }
}
