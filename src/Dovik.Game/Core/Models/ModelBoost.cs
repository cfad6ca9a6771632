/*
 * Saves one boost's multipliers and time left; IsActive follows from SecsLeft and is not stored.
 */
using MessagePack;

namespace Dovik.Game.Core;

[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelBoost
{
    public BoostId Id;
    public float CurrMultPassive;
    public float CurrMultTap;
    public float SecsLeft;

    [IgnoreMember] public bool IsActive => SecsLeft > 0;
}
