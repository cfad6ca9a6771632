/*
 * Ties ATaskLongBoostSystem, which does the work, to the LongPassive boost.
 */
namespace Dovik.Game.Economy;

public sealed class TaskLongBoostPassiveSystem()
    : ATaskLongBoostSystem(ETaskType.LongBoostPassive, Config.TLongBoostPassive, BoostId.LongPassive);
