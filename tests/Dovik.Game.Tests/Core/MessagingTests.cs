/*
 * Checks the life of messages between systems: events are removed after one run, a pause restores
 * each system's own state, and messages sent after a teardown do not reach the next world.
 */
namespace Dovik.Game.Tests;

public sealed class MessagingTests
{
    [Fact]
    public void EventsLastOneRunExceptThoseThatAReaderDestroys()
    {
        using var game = TestGame.Start();
        var events = typeof(EcsUtil).Assembly.GetTypes().Where(type => type.IsValueType && type.Name.EndsWith("Event"));

        // An event counts as removed when some system has it as a generic type argument. A new
        // event without such a system shows up in the list below and fails the test.
        var removed = EcsStartup.Systems!.All.SelectMany(system => system.GetType().GenericTypeArguments);

        Assert.Equal(
            [typeof(AdWatchedEvent), typeof(DonateOfferCondChangedEvent)],
            events.Except(removed).OrderBy(type => type.Name));
    }

    [Fact]
    public void APausePutsEachSystemBackAsItWasEvenWhenAskedForTwice()
    {
        using var game = TestGame.Start();
        var systems = EcsStartup.Systems!;
        systems.Turn(0, true);
        systems.Turn(1, false);

        EcsUtil.TurnSystems(false, [0, 1]);
        // The second call finds both systems off already and must not remember that as the state
        // to restore, or system 0 would stay off.
        EcsUtil.TurnSystems(false, [0, 1]);
        Assert.Equal((false, false), (EcsUtil.AreSystemsOn, systems.IsOn(0)));
        EcsUtil.TurnSystems(true, [0, 1]);

        Assert.Equal((true, true, false), (EcsUtil.AreSystemsOn, systems.IsOn(0), systems.IsOn(1)));
    }

    [Fact]
    public void TakingTheGameDownEndsAPauseAndDropsLaterMessages()
    {
        using var game = TestGame.Start();
        EcsUtil.TurnSystems(false, EcsUtil.TargsStory);

        GameStartup.FreeAll();
        EcsUtil.Create<RestartCmd>();
        // Everything was freed above, so the restart is told not to do it again.
        var reInit = GameStartup.AsyncReInit(withFreeAll: false);
        game.RunUntil(() => reInit.IsCompletedSuccessfully);

        Assert.True(EcsUtil.AreSystemsOn);
        Assert.True(EcsStartup.World!.Filter<RestartCmd>().IsEmpty);
    }
}
