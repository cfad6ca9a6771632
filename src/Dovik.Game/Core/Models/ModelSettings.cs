/*
 * Holds three on/off switches, all starting on, serialized under their field names.
 */
using MessagePack;

namespace Dovik.Game.Core;

[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelSettings
{
    public bool IsVibroOn = true;
    public bool IsMusicOn = true;
    public bool IsSoundsOn = true;
}
