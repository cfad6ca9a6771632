using MessagePack;

namespace Dovik.Game.Core;

/// <summary>An absence on its way to being paid. It is saved, so a kill at any point loses none of it.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelAbsence
{
    // Being played through. Doubles, since a float of some days would swallow the last split second of a boost.
    public double SecsToSkipLeft;
    public double SkippedSecs;
    public float SkippedMoney;

    // Waiting for a free screen.
    public float QueuedSecs;
    public float QueuedMoney;

    // On the screen, which pays when it closes.
    public float ShownMoney;
}
