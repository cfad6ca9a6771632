namespace Dovik.Game.Scenery;

/// <summary>A secondary character who carries some of the stuffs. Each area has its own.</summary>
public sealed class WorldSlave : Component, IUpdate
{
    private readonly WorldSlaveVariant[] _variants;
    private readonly List<RequestData> _requests = [];
    private WorldSlaveVariant? _curr;

    public WorldSlave(WorldSlaveVariant[] variants)
    {
        _variants = variants;
        this.Fill().With(variants);
    }

    public void Init()
    {
        _requests.Clear();
        foreach (var variant in _variants)
            variant.HideFast();
    }

    public void InitItem(int area, string spineItemKey) => GetVariant(area).InitItem(spineItemKey);

    public WorldSlaveVariant GetVariant(int area) =>
        Array.Find(_variants, variant => variant.Area == area)
        ?? throw new InvalidOperationException($"No slave variant for area {area}");

    public void StartShowOrHide(RequestData request) => _requests.Add(request);

    public void Update()
    {
        for (var i = 0; i < _requests.Count; i++)
        {
            if (TryCompleteRequest(_requests[i]))
                _requests.RemoveAt(i--);
        }
    }

    private bool TryCompleteRequest(RequestData request)
    {
        if (!request.IsShow)
        {
            if (_curr?.Area == request.Area)
                _curr.StartHide(request);
            return true;
        }

        if (_curr is not { IsShown: true })
            _curr = GetVariant(request.Area);

        // The last area's character has to leave first.
        if (_curr.Area != request.Area)
            return false;

        _curr.StartShow(request);
        return true;
    }

    /// <param name="SpineSwitchKey">The attachments that the switch animation needs.</param>
    /// <param name="SpineAnimName">The stem of the switch animations' names.</param>
    /// <param name="CbSemiDone">Called in the middle of a hide.</param>
    public sealed record RequestData(
        bool IsShow,
        int Area,
        string SpineItemKey,
        string SpineSwitchKey,
        string SpineAnimName,
        Action? CbSemiDone,
        Action CbDone);
}
