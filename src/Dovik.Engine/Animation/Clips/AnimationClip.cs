namespace Dovik.Engine.Animation;

/// <summary>A movement written in code, with events along the way.</summary>
/// <param name="Pose">Shows the movement at a share of its length, from 0 to 1.</param>
/// <param name="Events">In order of time, each at a share of the length.</param>
public sealed record AnimationClip(float Seconds, Action<float> Pose, params (float At, Action Raise)[] Events);
