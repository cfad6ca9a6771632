namespace Dovik.Game.UI;

/// <summary>Tints a number while it changes. Its normal look is the one that the label has when this is made.</summary>
public sealed class UINumbColor : Component
{
    private const int StartsSurvived = 2;

    private readonly Label _label;
    private readonly Color _colorNorm;
    private readonly TextOutline? _outlineNorm;
    private bool _isColored;
    private int _blockCounter;
    private int _numbStartedCounter;
    private Routine? _crSetColorForTime;

    public UINumbColor(UINumbBase numb)
    {
        _label = numb.Base;
        _colorNorm = _label.Color;
        _outlineNorm = _label.Outline;
        OutlineTinted = _label.Outline;
        numb.EvStarted += OnNumbStarted;
        numb.EvFinished += EndTint;
        numb.Node.Attach(this);
    }

    public Color ColorInc { get; init; } = new(0.77f, 0.9f, 0.22f);

    public Color ColorDec { get; init; } = new(0.89f, 0.22f, 0.22f);

    public TextOutline? OutlineTinted { get; init; }

    public void SetColorInc() => Tint(ColorInc);

    public void SetColorDec() => Tint(ColorDec);

    public void SetColorNorm() => Tint(_colorNorm);

    /// <summary>Holds the tint past the end of changes, or releases one such hold.</summary>
    public void SetBlock(bool isBlock) => _blockCounter += isBlock ? 1 : -1;

    /// <summary>Forgets the tint and every hold on it, for a new game.</summary>
    public void Reset()
    {
        _blockCounter = 0;
        EndTint();
    }

    public void StartColorDecForTime(float secs)
    {
        if (!_isColored && _crSetColorForTime is not { IsDone: false })
            _crSetColorForTime = StartRoutine(CrSetColorForTime(secs));
    }

    // A flash's routine ends with the node, and would leave the number red.
    protected override void OnDisable()
    {
        if (!_isColored)
            ShowNorm();
    }

    private void Tint(Color color)
    {
        _crSetColorForTime?.Stop();
        _isColored = true;
        _numbStartedCounter = 0;
        _label.Color = color;
        _label.Outline = OutlineTinted;
    }

    private void OnNumbStarted()
    {
        if (_numbStartedCounter < StartsSurvived)
            _numbStartedCounter++;
        else
            EndTint();
    }

    private void EndTint()
    {
        if (!_isColored || _blockCounter > 0)
            return;

        _isColored = false;
        ShowNorm();
    }

    private void ShowNorm()
    {
        _label.Color = _colorNorm;
        _label.Outline = _outlineNorm;
    }

    private IEnumerator<Wait> CrSetColorForTime(float secs)
    {
        _label.Color = ColorDec;
        _label.Outline = OutlineTinted;
        yield return Wait.Seconds(secs);
        ShowNorm();
    }
}
