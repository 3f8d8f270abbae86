using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grimlet.Desktop;

/// <summary>Feeds the mixer to the sound device, on the device's own thread. Without a device the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BlockSamples = 512 * Channels;

    private readonly bool hasDriver;
    private SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public SoundOutput(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);

        // Where there is no sound card, the lowest driver fills the terminal with complaints; a sound server may still answer.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio,dummy", SDL_HintPriority.SDL_HINT_DEFAULT);
        }
        hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        IsPaused = false;
    }

    /// <summary>The device is closed meanwhile, for even a paused one keeps a thread busy with silence.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value || !hasDriver) return;
            field = value;
            if (value) Close();
            else Open();
        }
    } = true;

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        try
        {
            for (var given = 0; given < wantedBytes; given += BlockSamples * sizeof(float))
            {
                GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
            }
        }
        catch (Exception error)
        {
            ErrorLog.Write(error, "Mixing sound");
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
