using System.Diagnostics;
using System.Runtime.InteropServices;
using Grimlet.Game;
using SDL;
using static SDL.SDL3;

namespace Grimlet.Desktop;

/// <summary>Steps the world at its fixed rate and shows it, until the player leaves. A minimised game stands still and silent.</summary>
internal sealed unsafe class GameLoop(GameWindow window, World world)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly FramePacer pacer = new();
    private readonly PointerInput pointer = new(window, world.Input);
    private bool isOver;
    private bool isMinimised;

    /// <summary>Ends the game as closing its window does, so that the last save is waited for.</summary>
    public static void AskToQuit()
    {
        var request = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&request);
    }

    public void Run(SoundOutput sound)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOn);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOn);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOn);
        window.Renderer.BeginScene();
        Scenes.Loaded.Add(window.Renderer.BeginScene);
        while (!isOver)
        {
            TakeEvents();
            isOver |= LostWindow.Check();
            sound.IsPaused = isMinimised;
            if (!isMinimised) Advance(pacer.Take(clock.Elapsed));
            HideCursorWhileAiming();
        }
    }

    private static void QuitOn(PosixSignalContext signal)
    {
        AskToQuit();
        signal.Cancel = true;
    }

    /// <summary>Behind a loading screen no lost time is made up, so that the warm-up has a slice of work for each of its frames.</summary>
    private void Advance(int frames)
    {
        if (frames == 0) return;
        var renderer = window.Renderer;
        if (!renderer.HoldsWorld) world.Step();
        for (var i = 1; i < frames && !renderer.IsWarmingUp; i++) world.Step();

        var isLoading = renderer.IsWarmingUp;
        window.Show();
        if (isLoading) pacer.Restart(clock.Elapsed);
    }

    /// <summary>The reticle follows the mouse's movement, not its place, so two pointers would mislead.</summary>
    private static void HideCursorWhileAiming()
    {
        var aiming = LevelSettings.instance?.characterController.currentState is CHARACTER_STATE.TENSING or CHARACTER_STATE.SHOT_PREPARED;
        if (aiming == SDL_CursorVisible()) _ = aiming ? SDL_HideCursor() : SDL_ShowCursor();
    }

    private void TakeEvents()
    {
        SDL_Event happening;
        if (!isMinimised) SDL_DelayNS((ulong)pacer.UntilNext(clock.Elapsed).TotalNanoseconds);
        else if (SDL_WaitEvent(&happening)) Take(happening);
        while (SDL_PollEvent(&happening)) Take(happening);
    }

    private void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isOver = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                isMinimised = true;
                pointer.LiftAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                isMinimised = false;
                pacer.Restart(clock.Elapsed);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                pointer.LiftAll();
                break;
            default:
                pointer.Take(happening);
                break;
        }
    }
}
