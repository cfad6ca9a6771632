/*
 * Drives a small entity world through the changes that are hard on its storage: destroying and
 * creating during a loop, growth under a live reference, use of a stale handle, and components
 * that last one frame. Number and Tag are the components, Values lists what a filter holds, and
 * Step turns a lambda into a system so that a test can write its systems in place. Systems run in
 * the order in which they are added, and OneFrame takes its place in that order.
 */
namespace Dovik.Engine.Tests;

public sealed class EcsTests
{
    private readonly EcsWorld _world = new();

    [Fact]
    public void ALoopSkipsWhatIsDestroyedMeanwhileAndLeavesWhatIsMadeForTheNext()
    {
        var filter = _world.Filter<Number>();
        var entities = Enumerable.Range(0, 4).Select(value => _world.Create(new Number(value))).ToList();
        var seen = new List<int>();
        foreach (var number in filter)
        {
            seen.Add(number.Value);
            // This runs on every pass, so from the second pass on it also destroys an entity that
            // is already gone.
            entities[2].Destroy();
            _world.Create(new Number(number.Value + 10));
        }

        Assert.Equal([0, 1, 3], seen);
        // The pass for 2 never came, so there is no 12; the others each added their value plus 10.
        Assert.Equal([0, 1, 3, 10, 11, 13], Values(filter));
    }

    [Fact]
    public void AReferenceSurvivesGrowthAndAStaleHandleTouchesNothing()
    {
        var first = _world.Create(new Number(1));
        ref var number = ref first.Get<Number>();
        // Enough entities to make the storage grow. If growth moved the components, the write
        // below would go to an old copy and the entity would still read 1.
        for (var i = 0; i < 1000; i++)
            _world.Create<Number>();
        number.Value = 7;
        Assert.Equal(7, first.Get<Number>().Value);

        first.Destroy();
        var heir = _world.Create(new Number(2));
        // The handle is stale by now. Should the new entity have taken the freed place, destroying
        // through the old handle must not reach it.
        first.Destroy();
        Assert.True(heir.IsAlive);
        Assert.False(first.Has<Number>());
    }

    [Fact]
    public void AOneFrameComponentIsSeenOnlyByLaterSystemsAndLeavesTheRestOfItsEntity()
    {
        var tags = _world.Filter<Tag>();
        var seen = new List<string>();
        var systems = new EcsSystems(_world)
            .Add(new Step(() => seen.Add($"before {tags.Count}")))
            .Add(new Step(() => _world.Create(new Number(5)).Set<Tag>()), "maker")
            .Add(new Step(() => seen.Add($"after {tags.With<Number>().Count}")))
            .OneFrame<Tag>();

        systems.Run();
        // With the maker off, a tag left over from the first run would be counted in the second.
        systems.Turn(systems.IndexOf("maker"), false);
        systems.Run();

        Assert.Equal(["before 0", "after 1", "before 0", "after 0"], seen);
        Assert.Equal([5], Values(_world.Filter<Number>()));
    }

    [Fact]
    public void ASteadyRunAllocatesNothing()
    {
        var systems = new EcsSystems(_world).Add(new Step(() => _world.Create<Tag>().Set<Number>()))
            .OneFrame<Tag>()
            .OneFrame<Number>();
        // The first run may allocate storage once, so it is left out. The count is of this thread
        // alone, which keeps tests on other threads out of it.
        systems.Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            systems.Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static List<int> Values(EcsFilter<Number> filter)
    {
        var values = new List<int>();
        foreach (var number in filter)
            values.Add(number.Value);
        return values;
    }

    private record struct Number(int Value);

    private record struct Tag;

    private sealed class Step(Action run) : IEcsSystem
    {
        public void Init()
        {
        }

        public void Run() => run();

        public void Destroy()
        {
        }
    }
}
