namespace Dovik.Game.Tests;

public sealed class MessagingTests
{
    [Fact]
    public void Events_last_one_run_except_those_that_a_reader_destroys()
    {
        using var game = TestGame.Start();
        var events = typeof(EcsUtil).Assembly.GetTypes().Where(type => type.IsValueType && type.Name.EndsWith("Event"));

        var removed = EcsStartup.Systems!.All.SelectMany(system => system.GetType().GenericTypeArguments);

        Assert.Equal(
            [typeof(AdWatchedEvent), typeof(DonateOfferCondChangedEvent)],
            events.Except(removed).OrderBy(type => type.Name));
    }

    [Fact]
    public void A_pause_puts_each_system_back_as_it_was_even_when_asked_for_twice()
    {
        using var game = TestGame.Start();
        var systems = EcsStartup.Systems!;
        systems.Turn(0, true);
        systems.Turn(1, false);

        EcsUtil.TurnSystems(false, [0, 1]);
        EcsUtil.TurnSystems(false, [0, 1]);
        Assert.Equal((false, false), (EcsUtil.AreSystemsOn, systems.IsOn(0)));
        EcsUtil.TurnSystems(true, [0, 1]);

        Assert.Equal((true, true, false), (EcsUtil.AreSystemsOn, systems.IsOn(0), systems.IsOn(1)));
    }

    [Fact]
    public void Taking_the_game_down_ends_a_pause_and_drops_later_messages()
    {
        using var game = TestGame.Start();
        EcsUtil.TurnSystems(false, EcsUtil.TargsStory);

        GameStartup.FreeAll();
        EcsUtil.Create<RestartCmd>();
        var reInit = GameStartup.AsyncReInit(withFreeAll: false);
        game.RunUntil(() => reInit.IsCompletedSuccessfully);

        Assert.True(EcsUtil.AreSystemsOn);
        Assert.True(EcsStartup.World!.Filter<RestartCmd>().IsEmpty);
    }
}
