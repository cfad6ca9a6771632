/*
 * Ties ATaskLongBoostSystem, which does the work, to the LongTap boost.
 */
namespace Dovik.Game.Economy;

public sealed class TaskLongBoostTapSystem()
    : ATaskLongBoostSystem(ETaskType.LongBoostTap, Config.TLongBoostTap, BoostId.LongTap);
