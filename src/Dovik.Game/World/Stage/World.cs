namespace Dovik.Game.Scenery;

/// <summary>The picture behind the HUD: Dovik, what he has bought, and the area he lives in.</summary>
public sealed partial class World : Component
{
    private readonly WorldStuffs _dovikStuffs;
    private readonly WorldDovik _dovikPerson;
    private readonly WorldTapHold _tapHold;
    private readonly WorldStoryPuncher _storyPuncher = new();
    private readonly Node _stage;

    static World() => Boot.OnReset(() =>
        (Stage, Stuffs, Dovik, TapHold, StoryPuncher) = (null!, null!, null!, null!, null!));

    /// <summary>Everything in the picture, for a story scene to zoom in on.</summary>
    public static Node Stage { get; private set; } = null!;

    public static WorldStuffs Stuffs { get; private set; } = null!;

    public static WorldDovik Dovik { get; private set; } = null!;

    public static WorldTapHold TapHold { get; private set; } = null!;

    public static WorldStoryPuncher StoryPuncher { get; private set; } = null!;

    public void Init()
    {
        Stage = _stage;
        StoryPuncher = _storyPuncher;
        StoryPuncher.Init();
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
