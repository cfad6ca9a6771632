using System.Runtime.CompilerServices;

namespace Dovik.Tools;

/// <summary>Rules that the balance and data of every mode must keep.</summary>
internal abstract class AModeRules : ARules
{
    protected ModeContent Current { get; private set; } = null!;

    protected ConstsAsset Balance => Current.Balance;

    protected DatasAsset Data => Current.Data;

    protected override Moder.EMode? ModeAtFault => Current.Mode;

    protected sealed override void Check()
    {
        foreach (var mode in Modes)
        {
            Current = mode;
            CheckMode();
        }
    }

    protected abstract void CheckMode();

    /// <summary>Names the field after the expression: <c>RequirePositive(file, money.SECS_HOLD_MAX)</c>.</summary>
    protected bool RequirePositive(
        string file, float value, [CallerArgumentExpression(nameof(value))] string of = "") =>
        Require(value > 0, file, of[(of.IndexOf('.') + 1)..], "must be above 0");
}
