namespace Dovik.Game.Tests;

/// <summary>A bare canvas with texts, sound and balance, and a finger to work it with.</summary>
public abstract class WidgetTest : IDisposable
{
    protected static readonly Vector2 Middle = Scene.Size / 2;

    private readonly Node _canvas;

    protected WidgetTest()
    {
        _canvas = Headless.Scene.Root.Add(new Canvas(0).Fill().Having(new Raycaster())).Node;
        Assert.True(Modeler.TryLoadAll(forceBackup: false));
        _canvas.Add(new Audios()).Init();
        Consts.Init();
        Translator.Init();
    }

    protected HeadlessHost Headless { get; } = new();

    protected PointerInput Finger => Headless.Scene.Input;

    public void Dispose()
    {
        Headless.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Headless.Errors);
    }

    protected T Show<T>(T element)
        where T : IElement => _canvas.Add(element);

    /// <summary>Presses in the middle of the screen and moves by so much, without letting go.</summary>
    protected void Drag(float x, float y, int frames = 10)
    {
        Finger.Press(Middle);
        Headless.Step();
        for (var i = 1; i <= frames; i++)
        {
            Finger.Move(Middle + new Vector2(x, y) * i / frames);
            Headless.Step();
        }
    }

    protected void LetGo(float thenWait = 3)
    {
        Finger.Release(Finger.Position);
        Headless.Run(thenWait);
    }

    protected void Tap(IElement element)
    {
        Finger.Press(element.Node.WorldRect.Center);
        Finger.Release(element.Node.WorldRect.Center);
        Headless.Step(2);
    }

    /// <summary>Everything that a label shows over the next seconds.</summary>
    protected List<string> TextsOf(Label label, float seconds = 3)
    {
        var texts = new List<string>();
        for (var (end, last) = (Time.Now + seconds, label.Text); Time.Now < end; last = label.Text)
        {
            Headless.Step();
            if (label.Text != last)
                texts.Add(label.Text);
        }

        return texts;
    }
}
