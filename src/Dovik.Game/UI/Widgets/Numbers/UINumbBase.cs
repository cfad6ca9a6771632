/*
 * ChangeTo sets the target and starts the plan, and Update then asks the plan for one value
 * whenever a step is due. Curr is the value on show and Targ the one aimed at; Set makes them
 * equal with no counting. The events mark the start of a run and the step that lands on the
 * target.
 */
namespace Dovik.Game.UI;

/// <summary>A number that counts to each new value in place of jumping. It lives on its label's node.</summary>
public abstract class UINumbBase : Component, IUpdate
{
    private const float MinChange = 0.01f;

    private readonly bool _useStrNumb;
    private readonly int _fracCount;
    private readonly CountingPlan _plan;

    protected UINumbBase(Label label, bool useStrNumb, int fracCount, CountingPlan plan)
    {
        Base = label;
        _useStrNumb = useStrNumb;
        _fracCount = fracCount;
        _plan = plan;
        label.Node.Attach(this);
    }

    public event Action? EvStarted;

    public event Action? EvFinished;

    public Label Base { get; }

    /// <summary>
    /// A first ChangeTo with no Set before it counts from -1.
    /// </summary>
    public float Curr { get; private set; } = -1;

    public float Targ { get; private set; }

    /// <summary>Shows and counts the hundredths of values below 1000.</summary>
    public bool FracInSmallNumbs { get; set; }

    /// <summary>What stands before and after the number.</summary>
    public (string Before, string After) Affixes { get; set; } = ("", "");

    public bool IsUpdating => _plan.IsRunning;

    /// <summary>The unit of the last digit that a value is shown with.</summary>
    public static float GetMinStepForNumb(float numb, int fracCount, bool fracInSmallNumbs)
    {
        if (numb < 1000)
            return fracInSmallNumbs ? 0.01f : 1;

        var digits = 1;
        // With fracCount 1, 25000 has 5 digits, so the exponent is 3 * (4 / 3) - 1 = 2 and the
        // step is 100.
        for (var power = 10f; power < numb; power *= 10)
            digits++;
        return MathF.Pow(10, Math.Max(0, 3 * ((digits - 1) / 3) - fracCount));
    }

    public void Set(float targ)
    {
        Curr = Targ = targ;
        Base.Text = Affixes.Before + GetCurrStr() + Affixes.After;
    }

    public void ChangeTo(float targ)
    {
        Targ = targ;
        if (Math.Abs(Curr - targ) < MinChange)
            return;

        // The finer unit wins: from 900 to 5000 the units are 1 and 100, so the slow steps are 1.
        _plan.Start(Curr, Targ, Math.Min(MinStepOf(Curr), MinStepOf(Targ)));
        EvStarted?.Invoke();
    }

    public void Update()
    {
        if (!_plan.IsDue)
            return;

        Curr = _plan.Step(Curr, Targ);
        Base.Text = Affixes.Before + GetCurrStr() + Affixes.After;
        // Only the step that returns the target stops the plan, so listeners find the final text
        // in place.
        if (!IsUpdating)
            EvFinished?.Invoke();
    }

    private float MinStepOf(float numb) => GetMinStepForNumb(numb, _fracCount, FracInSmallNumbs);

    private string GetCurrStr()
    {
        if (!_useStrNumb)
            return Curr.ToString(Stringer.F0, LangService.Culture);

        // The cast cuts towards zero, so 7.9 shows as 7 while counting.
        return !FracInSmallNumbs && Math.Abs(Curr) < 1000
            ? ((int)Curr).ToString(LangService.Culture)
            : StrNumbExtension.StrNumb(Curr, _fracCount, zeroShrink: false);
    }
}
