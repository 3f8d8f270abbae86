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
    private bool sceneIsNew;
    private bool isOver;
    private bool isMinimised;

    public void Quit() => isOver = true;

    public void Run(SoundOutput sound)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        Scenes.Loaded.Add(() => sceneIsNew = true);
        while (!isOver)
        {
            TakeEvents();
            sound.IsPaused = isMinimised;
            var frames = isMinimised ? 0 : pacer.Take(clock.Elapsed);
            for (var i = 0; i < frames && !sceneIsNew; i++) world.Step();
            if (sceneIsNew) WarmUp();
            if (frames > 0) window.Show();
            HideCursorWhileAiming();
        }
    }

    /// <summary>Ends the game as closing its window does, so that the last save is waited for.</summary>
    private static void AskToQuit(PosixSignalContext signal)
    {
        var request = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&request);
    }

    private void WarmUp()
    {
        // The title shows all it has at once, and is wanted on screen without delay.
        if (Scenes.CurrentName != SceneNames.Title) window.WarmUp();
        sceneIsNew = false;
        pacer.Restart(clock.Elapsed);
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
                Quit();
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
