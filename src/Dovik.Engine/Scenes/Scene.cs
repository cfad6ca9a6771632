using SkiaSharp;

namespace Dovik.Engine.Scenes;

/// <summary>The tree of nodes and the frame loop that drives it. Every host steps and draws it the same way.</summary>
public sealed class Scene : IDisposable
{
    private readonly ActiveSet<IUpdate> _updates = new();
    private readonly ActiveSet<IFixedUpdate> _fixedUpdates = new();
    private readonly ActiveSet<ILateUpdate> _lateUpdates = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private float _fixedSecsOwed;

    static Scene() => TaskScheduler.UnobservedTaskException += (_, failure) =>
    {
        failure.SetObserved();
        Log.Exception(failure.Exception.GetBaseException());
    };

    public Scene(HostSetup setup)
    {
        Running = this;
        Host.Setup = setup;
        Boot.Reset();
        SynchronizationContext.SetSynchronizationContext(Loop);
        Root = Node.CreateRoot(Size);
        Input = new PointerInput(Canvases);
    }

    /// <summary>The one portrait screen that the game sees, whatever the window's size.</summary>
    public static Vector2 Size { get; } = new(1080, 1920);

    public static Scene Current => Running ?? throw new InvalidOperationException("No scene is running");

    public Node Root { get; }

    public PointerInput Input { get; }

    public FrameLoopContext Loop { get; } = new();

    /// <summary>Real pixels per canvas unit, as last drawn.</summary>
    public float PixelScale { get; set; } = 0.5f;

    public int TweenCount => Tweens.Count;

    public int RoutineCount => Routines.Count;

    internal static Scene? Running { get; private set; }

    internal CanvasStack Canvases { get; } = new();

    internal ActiveSet<Routine> Routines { get; } = new();

    internal ActiveSet<Tween> Tweens { get; } = new();

    /// <summary>Runs one frame that lasted the given real time.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.Process();
        RunFixedUpdates();
        _updates.Run(static component => component.Update());
        Routines.Run(static routine => routine.Resume(isEndOfFrame: false));
        Loop.RunPosted();
        Tweens.Run(static tween => tween.Advance(Time.DeltaTime));
        _lateUpdates.Run(static component => component.LateUpdate());
        Routines.Run(static routine => routine.Resume(isEndOfFrame: true));
    }

    /// <summary>Draws the screen with its top left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float pixelScale)
    {
        PixelScale = pixelScale;
        Canvases.Draw(canvas, pixelScale);
    }

    /// <summary>Tells the game what has happened to the program around it.</summary>
    public void Notify(AppEvent happened)
    {
        foreach (var listener in Root.FindAll<IAppListener>())
        {
            try
            {
                listener.OnAppEvent(happened);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    public void Dispose()
    {
        if (Running != this)
            return;

        Root.Destroy();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Running = null;
    }

    internal void SetUpdating(Component component, bool isOn)
    {
        _updates.Set(component as IUpdate, isOn);
        _fixedUpdates.Set(component as IFixedUpdate, isOn);
        _lateUpdates.Set(component as ILateUpdate, isOn);
    }

    private void RunFixedUpdates()
    {
        _fixedSecsOwed += Time.DeltaTime;
        while (_fixedSecsOwed >= Time.FixedDeltaTime)
        {
            _fixedUpdates.Run(static component => component.FixedUpdate());
            _fixedSecsOwed -= Time.FixedDeltaTime;
        }
    }
}
