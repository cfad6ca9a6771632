namespace Dovik.Game.Scenery;

/// <summary>The picture behind the HUD: Dovik, what he has bought, and the area he lives in.</summary>
public sealed partial class World : Component
{
    private readonly WorldStuffs _dovikStuffs;
    private readonly WorldDovik _dovikPerson;
    private readonly WorldTapHold _tapHold;

    static World() => Boot.OnReset(() => (Stuffs, Dovik, TapHold) = (null!, null!, null!));

    public static WorldStuffs Stuffs { get; private set; } = null!;

    public static WorldDovik Dovik { get; private set; } = null!;

    public static WorldTapHold TapHold { get; private set; } = null!;

    public void Init()
    {
        TapHold = _tapHold;
        _dovikStuffs.SetActive(true);
        Stuffs = _dovikStuffs;
        _dovikPerson.SetActive(true);
        Dovik = _dovikPerson;

        // Both are published first, since hiding something that Dovik wears goes through him.
        Stuffs.Init();
        Dovik.Init();
    }

    public void Free()
    {
        _dovikPerson.Free();
        _tapHold.OnHoldStop();
    }
}
