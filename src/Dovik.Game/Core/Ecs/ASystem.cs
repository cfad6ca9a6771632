namespace Dovik.Game.Core;

/// <summary>The base of the game's systems. A system is made anew with every ECS world.</summary>
public abstract class ASystem : IEcsSystem
{
    /// <summary>The world that is being built or run.</summary>
    protected static EcsWorld Ecs => EcsStartup.World!;

    public virtual void Init()
    {
    }

    public abstract void Run();

    public virtual void Destroy()
    {
    }

    protected static EcsFilter<T> Filter<T>()
        where T : struct => Ecs.Filter<T>();

    /// <summary>Switches this system off, for when its feature is finished or not wanted.</summary>
    protected void TurnOff() => EcsStartup.Systems!.Turn(EcsStartup.Systems.IndexOf(GetType().Name), false);
}
