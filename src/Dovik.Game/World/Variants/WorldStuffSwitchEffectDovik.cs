namespace Dovik.Game.Scenery;

/// <summary>The puff over something that Dovik puts on or takes off.</summary>
public sealed class WorldStuffSwitchEffectDovik : Component
{
    public const string Animation = "puff";

    private readonly Skeleton _anim = new(Rig.Get("puff"));

    public WorldStuffSwitchEffectDovik() => this.Sized(320).Having(_anim).Inactive();

    /// <summary>Plays the puff, unless it is playing already.</summary>
    public void Play()
    {
        if (Node.IsActive)
            return;

        SetActive(true);
        _anim.Tracks.Set(0, Animation).Complete += _ => SetActive(false);
    }
}
