/*
 * Drives the game in passes: each one empties the event queue, then steps and draws a frame or,
 * while the window is minimised, idles. Both stop conditions are tested only between passes, so
 * the pass that reads a quit event still runs to its end. Mouse positions are turned into scene
 * units before they reach the scene's input.
 */
using SDL;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>Hands the window's events to the game and runs its frames, until it is asked to quit.</summary>
internal sealed unsafe class WindowLoop(
    Scene scene, LiveRun run, GameWindow window, SoundDevice? sound, NotifierAgentDesktop notifier, QuitRequest quit)
{
    /// <summary>
    /// How often a minimised game wakes up to see whether a signal has come or a notification is due.
    /// </summary>
    private const int IdleWakeMillis = 250;

    private readonly FramePacer _pacer = new();

    public void Run() => RunUntil(static () => false);

    public void RunUntil(Func<bool> isDone)
    {
        while (!quit.IsRaised && !isDone())
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
                Handle(happened);

            sound?.SetPaused(window.IsMinimised);
            if (window.IsMinimised)
            {
                run.Leave();
                notifier.ShowDue();
                // Given null, SDL leaves the event in the queue for the next pass to poll. An
                // event thus ends the wait early, and without one the loop still looks at quit and
                // isDone after 250 ms.
                SDL_WaitEventTimeout(null, IdleWakeMillis);
            }
            else
            {
                run.Step();
                window.Draw(scene);
                _pacer.WaitForNextFrame();
            }
        }
    }

    /// <summary>
    /// Clamping leaves a point unchanged only when it lies within the scene, edges included.
    /// </summary>
    private static bool IsOnScreen(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, Scene.Size);

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                quit.Raise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                run.Background();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                scene.Input.Move(window.ToScene(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                OnWheel(happened.wheel);
                break;
        }
    }

    private void OnButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        var point = window.ToScene(button.x, button.y);
        // A release counts anywhere, so that a press begun on the screen also ends when the button
        // comes up over the backdrop. A press must start on the screen.
        if (!button.down)
            scene.Input.Release(point);
        else if (IsOnScreen(point))
            scene.Input.Press(point);
    }

    private void OnWheel(in SDL_MouseWheelEvent wheel)
    {
        var point = window.ToScene(wheel.mouse_x, wheel.mouse_y);
        if (IsOnScreen(point))
            scene.Input.Wheel(point, wheel.y);
    }
}
