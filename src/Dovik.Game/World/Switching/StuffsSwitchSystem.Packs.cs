/*
 * Releases the queued stuffs of the lowest order as one pack and carries each object's switch
 * through its states. ReleasePack turns the pack into StuffSwitchGoingData entities, and
 * ProcessGoings advances them once per run and destroys those that are done. Dequeue releases a
 * pack only when no such entity is left, so packs do not overlap.
 */
using EGoing = Dovik.Game.Scenery.StuffSwitchGoingData.EState;
using EVariant = Dovik.Game.Scenery.AWorldStuffVariant.EState;

namespace Dovik.Game.Scenery;

public sealed partial class StuffsSwitchSystem
{
    /// <summary>Stuffs of one order are switched together, the lowest first.</summary>
    private static int GetOrder(EStuffId stuff) => stuff switch
    {
        EStuffId.Cam or EStuffId.Tripod => 0,
        EStuffId.Mic => 1,
        EStuffId.House => 2,
        EStuffId.Car => 3,
        EStuffId.Road or EStuffId.Yard or EStuffId.Statue => 4,
        EStuffId.Light => 5,
        EStuffId.Watch => 6,
        _ => 10,
    };

    /// <summary>
    /// Dependants join whatever their own order. The Contains check keeps an object from being
    /// switched twice and ends the recursion if two objects depend on each other.
    /// </summary>
    private static void AddToPack(List<WorldStuffObject> pack, WorldStuffObject obj)
    {
        if (pack.Contains(obj))
            return;

        pack.Add(obj);
        foreach (var dependant in obj.DependedObjects)
            AddToPack(pack, dependant);
    }

    /// <summary>
    /// The steps are separate ifs, so one call can pass through several states: with no current
    /// variant, the target starts to show in the same run.
    /// </summary>
    private static void Advance(ref StuffSwitchGoingData going)
    {
        if (going.State == EGoing.RequestCurrHide && going.Curr == going.Target)
            going.State = EGoing.Done;

        if (going.State == EGoing.RequestCurrHide)
        {
            going.Curr?.StartHide();
            going.State = EGoing.WaitCurrHide;
            SyncPoseAndOtherStuffs(going.Obj.Stuff);
        }

        if (going is { State: EGoing.WaitCurrHide, Curr: null or { State: EVariant.Hidden or EVariant.SemiHidden } })
        {
            going.Target?.StartShow();
            going.State = EGoing.WaitTargetShow;
        }

        if (going is { State: EGoing.WaitTargetShow, Target: null or { State: EVariant.Shown } })
            going.State = EGoing.Done;
    }

    private static void SyncPoseAndOtherStuffs(EStuffId stuff)
    {
        if (stuff == EStuffId.Tripod)
            World.Dovik.SyncPos();
        else if (stuff == EStuffId.House)
            World.Stuffs.Area.SyncArea();
    }

    private void ReleasePack()
    {
        // Min throws on an empty queue, so the caller checks the count first.
        var order = _queue.Min(GetOrder);
        var pack = new List<WorldStuffObject>();
        foreach (var stuff in _queue.Where(stuff => GetOrder(stuff) == order))
            AddToPack(pack, World.Stuffs.GetObject(stuff));

        foreach (var obj in pack)
        {
            var curr = World.Stuffs.GetCurrentVariant(obj);
            Ecs.Create(new StuffSwitchGoingData(obj, curr, World.Stuffs.GetBestVariant(obj)));
            // A dependant leaves the queue too: a Mic pulled in by the Cam is not released again
            // at its own order 1.
            _queue.Remove(obj.Stuff);
        }
    }

    private void ProcessGoings()
    {
        foreach (var entity in _switchesFilter.Entities)
        {
            ref var going = ref entity.Get<StuffSwitchGoingData>();
            Advance(ref going);
            if (going.State == EGoing.Done)
                entity.Destroy();
        }
    }
}
