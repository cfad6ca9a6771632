/*
 * Steps through the names of Dovik's animations, leaving out those that start with SWITCH or
 * DIALOG, and plays the chosen one with its voice. The names are read from the rig once, when the
 * panel is constructed, and CurrI is the index into them.
 */
namespace Dovik.Game.Device;

/// <summary>Previews Dovik's animations, with his voice.</summary>
public sealed class DebugAnims : AQAPanel
{
    private readonly QAStepper _stepper;

    public DebugAnims()
    {
        _stepper = new QAStepper(ToPrevAnim, ToNextAnim);
        Lay("Animations", _stepper, QAKit.Button("Play", "Play", PlayCurrAnim, Theme.Buy));
        // Shows the first name without playing it. Anims is already filled, because property
        // initialisers run before the constructor body.
        _stepper.Set(Anims[CurrI], CurrI, Anims.Count);
    }

    public List<string> Anims { get; } =
    [
        .. from animation in World.Dovik.SkAnim.Rig.Animations
           where !animation.Name.StartsWith("SWITCH", StringComparison.Ordinal)
           where !animation.Name.StartsWith("DIALOG", StringComparison.Ordinal)
           select animation.Name,
    ];

    public int CurrI { get; private set; }

    public void PlayCurrAnim()
    {
        var name = Anims[CurrI];
        Log.Info($"-----------------Anim: {name}----------------");

        // On the track of his own acting, which would cover any lower one; he takes it up again afterwards.
        World.Dovik.SkAnim.Tracks.Set(WorldDovik.TRACK_INDEX, name).Complete += World.Dovik.OnAnimComplete;
        Audios.Instance.Person.PlayOnAnim(name);
    }

    public void ToPrevAnim() => Step(-1);

    public void ToNextAnim() => Step(1);

    private void Step(int side)
    {
        // Stops at both ends: with 10 animations, a step forward from 9 stays at 9 and plays that
        // one again.
        CurrI = Math.Clamp(CurrI + side, 0, Anims.Count - 1);
        _stepper.Set(Anims[CurrI], CurrI, Anims.Count);
        PlayCurrAnim();
    }
}
