/*
 * Keeps the purchase mode the same on each subscribed switch. A flip runs ChangeBulk, which logs
 * it once and raises a static event; each subscribed head then saves the mode, sets its own switch
 * and calls its screen back. OnInit and Free must come in pairs, or the static event would hold on
 * to a freed head and go on calling it.
 */
namespace Dovik.Game.Economy;

/// <summary>
/// The switch between buying one level and as many as can be paid for. All four screens share its state.
/// </summary>
public sealed class UIStuffsScreenBulkHead : Component
{
    private readonly UISwitchView _switchView = UISwitchView.Between("BULK_ONE", "BULK_MAX");
    private Action<bool>? _cbBulkChanged;

    static UIStuffsScreenBulkHead() => Boot.OnReset(() => InternalEvBulkChanged = null);

    public UIStuffsScreenBulkHead() =>
        this.Named("Bulk").Sized(_switchView.Node.Size.X, _switchView.Node.Size.Y).With(_switchView);

    private static event Action<bool>? InternalEvBulkChanged;

    public bool IsBulk => _switchView.IsOn;

    public void OnInit(Action<bool> cbBulkChanged)
    {
        SetActive(Consts.STUFFS.AllowBulkPurchaseMode);
        _switchView.SetWithoutEvent(Modeler.Game.StuffsPurchaseModeBulk);
        _cbBulkChanged = cbBulkChanged;
        InternalEvBulkChanged += OnBulkChanged;
        _switchView.EvSwitched += ChangeBulk;
    }

    public void Free()
    {
        InternalEvBulkChanged -= OnBulkChanged;
        _switchView.EvSwitched -= ChangeBulk;
    }

    private static void ChangeBulk(bool isOn)
    {
        AnalEventer.LogBulkSwitcher(AnalEventer.EBulkSwitcherType.Stuffs, isOn);
        InternalEvBulkChanged?.Invoke(isOn);
    }

    private void OnBulkChanged(bool isOn)
    {
        Modeler.Game.StuffsPurchaseModeBulk = isOn;
        // Set without an event, or the other heads would log the flip and raise it again.
        _switchView.SetWithoutEvent(isOn);
        _cbBulkChanged?.Invoke(isOn);
    }
}
