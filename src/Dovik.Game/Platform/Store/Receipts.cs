using System.Text.Json;

namespace Dovik.Game.Platform;

/// <summary>
/// The purchases that no save is known to hold. They are numbered, and the game model notes the last one it was
/// granted, so a grant and the note of it are saved, or lost, together.
/// </summary>
internal sealed class Receipts
{
    private const string ReceiptsKey = "store_receipts";

    private readonly List<DonateMadeCmd> _all;
    private int _lastDelivered;
    private EcsWorld? _deliveredTo;

    /// <summary>Make this before anything is granted: what the model holds then is safely on the disk.</summary>
    public Receipts()
    {
        _all = Read();
        if (_all.RemoveAll(receipt => receipt.Receipt <= LastGranted) > 0)
            Write();
    }

    private static int LastGranted => Modeler.Game.LastGrantedReceipt;

    public bool IsWaiting(EDonateType type) =>
        _all.Exists(receipt => receipt.Receipt > LastGranted && DonateIdsHolder.GetType(receipt.ProdId) == type);

    /// <summary>
    /// Numbers a purchase, notes it among the preferences and flushes them, and returns its number. A flush that the
    /// computer refuses keeps it only here until a later flush lands.
    /// </summary>
    public int Add(string prodId)
    {
        var number = Math.Max(LastGranted, _all.LastOrDefault().Receipt) + 1;
        _all.Add(new DonateMadeCmd(prodId, number));
        Write();
        return number;
    }

    /// <summary>Sends each purchase once to a world. What a restart drops, the next world gets anew.</summary>
    public void Deliver()
    {
        if (EcsStartup.World is not { } world)
            return;

        if (world != _deliveredTo)
        {
            _deliveredTo = world;
            _lastDelivered = LastGranted;
        }
        foreach (var receipt in _all)
        {
            if (receipt.Receipt <= _lastDelivered)
                continue;

            _lastDelivered = receipt.Receipt;
            EcsUtil.Create(receipt);
        }
    }

    private static List<DonateMadeCmd> Read()
    {
        try
        {
            var receipts = JsonSerializer.Deserialize<List<DonateMadeCmd>>(Prefs.GetString(ReceiptsKey, "[]")) ?? [];
            var catalogue = DonateIdsHolder.GetIds();
            return receipts.FindAll(receipt => catalogue.Contains(receipt.ProdId));
        }
        catch (JsonException fault)
        {
            AnalEventer.LogSilent($"[store] receipts unreadable: {fault.Message}");
            return [];
        }
    }

    private void Write()
    {
        Prefs.SetString(ReceiptsKey, JsonSerializer.Serialize(_all));
        Prefs.Flush();
    }
}
