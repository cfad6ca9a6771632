/*
 * Keeps the world and its systems in static properties, through which ASystem and EcsUtil reach
 * them. Init must come before the first useful Update; until then, and after Free, Update does
 * nothing.
 */
namespace Dovik.Game.Core;

/// <summary>Builds the ECS world with its systems, runs them once a frame, and takes them down again.</summary>
public sealed partial class EcsStartup : Component, IUpdate
{
    static EcsStartup() => Boot.OnReset(() => (World, Systems) = (null, null));

    public static EcsWorld? World { get; private set; }

    public static EcsSystems? Systems { get; private set; }

    public void Init()
    {
        World = new EcsWorld();
        Systems = new EcsSystems(World);
        // Always and Switchable add to the static Systems, so it has to be assigned by now.
        AddSystems();
        AddOneFrameRemovals(Systems);
        Systems.Init();
    }

    public void Update() => Systems?.Run();

    public void Free()
    {
        EcsUtil.Free();
        OnDestroy();
    }

    protected override void OnDestroy()
    {
        // A repeated call finds null here and does no harm.
        Systems?.Destroy();
        World = null;
        Systems = null;
    }

    private static void Always<T>()
        where T : ASystem, new() => Systems!.Add(new T());

    private static void Switchable<T>()
        where T : ASystem, new() => Systems!.Add(new T(), typeof(T).Name);
}
