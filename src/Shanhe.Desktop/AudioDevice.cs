/*
 * Keeps an SDL audio stream filled with sound from a mixer. Open starts SDL's audio and wraps a
 * stream on the default playback device; the constructor starts the feeding thread, which idles
 * until Connect supplies a mixer. From then on Feed tops up the queue at short intervals. The two
 * volatile fields carry the mixer and the request to stop across to that thread.
 */
using SDL;
using Shanhe.Engine.Audio;
using static SDL.SDL3;

namespace Shanhe.Desktop;

/// <summary>The system's sound output, kept fed by a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    private const int BlockFrames = 512;
    private const int BytesPerFrame = Mixer.Channels * sizeof(float);
    private const int FeedEveryMilliseconds = 10;

    // Queued beyond what the device takes at once, to ride out a garbage collection, which halts the feeding thread too.
    private const int SpareFrames = Mixer.SampleRate / 20;

    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile Mixer? mixer;
    private volatile bool closing;

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The default device, or null on a machine that has none.</summary>
    public static AudioDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream == null ? null : new AudioDevice(stream);
    }

    public void Connect(Mixer mixer) => this.mixer = mixer;

    public void Dispose()
    {
        // The feeder uses the stream until it returns, so it must end before the stream is
        // destroyed.
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed()
    {
        var deviceFrames = 0;
        SDL_AudioSpec deviceFormat;
        SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &deviceFormat, &deviceFrames);
        // The spare is a twentieth of a second: at 48000 frames a second, 2400 frames on top of
        // the device's own.
        var wantedBytes = (deviceFrames + SpareFrames) * BytesPerFrame;

        // Taken once outside the loop, since stack memory is given back only when the method
        // returns.
        var block = stackalloc float[BlockFrames * Mixer.Channels];
        while (!closing)
        {
            while (mixer is { } source && SDL_GetAudioStreamQueued(stream) < wantedBytes)
            {
                source.Mix(new Span<float>(block, BlockFrames * Mixer.Channels));
                if (!SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * BytesPerFrame)) break;
            }

            Thread.Sleep(FeedEveryMilliseconds);
        }
    }
}
