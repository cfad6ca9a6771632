namespace Dovik.Game.Core;

/// <summary>Runs routines for code that is not a component, such as systems. They last as long as the scene.</summary>
public sealed class CoroutsHolder : Component
{
    private static CoroutsHolder? _instance;

    static CoroutsHolder() => Boot.OnReset(() => _instance = null);

    public static Routine Launch(IEnumerator<Wait> steps)
    {
        _instance ??= Scene.Current.Root.Add(new Node("Routines")).Attach(new CoroutsHolder());
        return _instance.StartRoutine(steps);
    }
}
