/*
 * Moves a body between its resting place and a spot off to the right with a two-state animator.
 * The outer node stays active until the leaving clip ends, so WorldSlaveVariant.IsShown remains
 * true during the exit.
 */
namespace Dovik.Game.Scenery;

/// <summary>Brings a secondary character hopping in from the right, and sends it off the same way.</summary>
public sealed class WorldSlaveShower
{
    private const string IsShow = "IsShow";
    private const float OffstageX = 320;
    private const float HopHeight = 60;
    private const int Hops = 2;

    private readonly Node _go;
    private readonly Animator _anim;

    public WorldSlaveShower(Node go, Node body)
    {
        _go = go;
        _anim = go.Attach(new Animator().WithBool(
            IsShow,
            new AnimationClip(0.5f, t => Hop(body, 1 - t)),
            new AnimationClip(0.5f, t => Hop(body, t), (1, AnimOnHideEnd))));
    }

    public void Show()
    {
        _go.SetActive(true);
        _anim.SetBool(IsShow, true);
    }

    public void Hide() => _anim.SetBool(IsShow, false);

    /// <summary>
    /// At away 0 the body rests, and at 1 it is offstage. At 0.25 it is at x 80 and y -60, the top
    /// of a hop; at 0.5 it touches the ground.
    /// </summary>
    private static void Hop(Node body, float away) =>
        body.Position = new Vector2(OffstageX * away, -HopHeight * MathF.Abs(MathF.Sin(away * Hops * MathF.PI)));

    private void AnimOnHideEnd() => _go.SetActive(false);
}
