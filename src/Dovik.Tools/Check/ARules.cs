namespace Dovik.Tools;

/// <summary>A set of rules for the content. To add one, derive from this or from <see cref="AModeRules"/>.</summary>
internal abstract class ARules
{
    private CheckReport _report = null!;

    /// <summary>Every mode whose files could be read.</summary>
    protected IReadOnlyList<ModeContent> Modes { get; private set; } = [];

    protected virtual Moder.EMode? ModeAtFault => null;

    public void Run(CheckReport report, IReadOnlyList<ModeContent> modes)
    {
        _report = report;
        Modes = modes;
        Guard(Check);
    }

    protected abstract void Check();

    /// <summary>Runs checks that a file which cannot be read ends, with that fault reported.</summary>
    protected void Guard(Action check)
    {
        try
        {
            check();
        }
        catch (ContentException fault)
        {
            _report.Add(new ContentFault(fault.File, fault.Field, fault.Fault));
        }
    }

    /// <summary>Reports a fault unless the rule holds, and tells whether it does.</summary>
    protected bool Require(bool holds, string file, string? field, string fault)
    {
        if (!holds)
            _report.Add(new ContentFault(file, field, fault), ModeAtFault);
        return holds;
    }
}
