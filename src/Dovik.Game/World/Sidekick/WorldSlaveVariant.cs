/*
 * Counts the items that one character holds, and ties its entrance and exit to that count. The
 * first StartShow brings the character in, and later ones only add items. A hide first lets the
 * stuffer take the item off, then lowers the count and sends the character away at zero. The body
 * does the hopping, while the outer node carries the active state that IsShown reads.
 */
namespace Dovik.Game.Scenery;

/// <summary>One area's secondary character, who comes in with the first item and leaves with the last.</summary>
public sealed class WorldSlaveVariant : Component
{
    private readonly Skeleton _sk;
    private readonly WorldSlaveShower _shower;
    private readonly WorldSlaveAnimer _animer;
    private readonly WorldSlaveStuffer _stuffer;
    private readonly HashSet<string> _items = [];
    private bool _shouldBeShown;
    private int _shownItemsCount;

    public WorldSlaveVariant(int area, Skeleton skeleton, StagePlace place)
    {
        Area = area;
        _sk = skeleton;
        SpineMap = new SpineMapAsset(skeleton.Rig);
        var body = place.MakeNode("Body").Having(skeleton);
        this.Fill().Inactive().Having(place.MakeCanvas()).With(body);
        _shower = new WorldSlaveShower(Node, body);
        _animer = new WorldSlaveAnimer(skeleton);
        _stuffer = new WorldSlaveStuffer(skeleton, SpineMap);
    }

    public int Area { get; }

    public SpineMapAsset SpineMap { get; }

    public bool IsShown => Node.IsActiveInScene;

    public void InitItem(string key) => _items.Add(key);

    public void HideFast()
    {
        _shouldBeShown = false;
        SetActive(false);
    }

    public void StartShow(WorldSlave.RequestData request)
    {
        if (!_shouldBeShown)
            Show();
        _shownItemsCount++;
        _stuffer.StartShow(request);
    }

    public void StartHide(WorldSlave.RequestData request) => StartRoutine(CrHide(request));

    private IEnumerator<Wait> CrHide(WorldSlave.RequestData request)
    {
        yield return Wait.For(_stuffer.CrHide(request));
        _shownItemsCount = Math.Max(0, _shownItemsCount - 1);
        // With two items shown, the first hide leaves a count of 1 and the character stays. After
        // HideFast the flag is already off, so a hide that is still running starts no exit.
        if (_shownItemsCount > 0 || !_shouldBeShown)
            yield break;

        _shouldBeShown = false;
        _shower.Hide();
    }

    private void Show()
    {
        _shouldBeShown = true;
        _shower.Show();
        // Clearing comes before the idle starts, or it would remove that as well. The registered
        // items go off before StartShow puts its own on.
        _sk.Tracks.Clear();
        _animer.OnAnimComplete();
        foreach (var item in _items)
            _stuffer.SetStuff(item, false);
        _shownItemsCount = 0;
    }
}
