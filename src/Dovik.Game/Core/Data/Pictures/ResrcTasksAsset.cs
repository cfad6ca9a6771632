/*
 * Holds one icon per task type, at the index of the type's number.
 */
namespace Dovik.Game.Core;

public sealed class ResrcTasksAsset
{
    [ArrayByEnum(typeof(ETaskType))]
    public required Sprite[] Icons { get; set; }
}
