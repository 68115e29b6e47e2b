/*
 * Opens an audio stream that pulls its sound from the mixer: SDL calls Refill when the stream
 * needs more data, and Refill mixes that much in blocks. The callback is static, so it reaches the
 * mixer through a GCHandle that must outlive the stream. A null stream means silence, and the
 * other members check for it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skarn.Desktop;

/// <summary>Plays the mixer through the default device. Without a device the game runs silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(_mixer));
        }

        if (_stream == null)
        {
            Log.Warning($"There is no audio device, so the game runs silent ({SDL_GetError()}).");
        }
    }

    /// <summary>While off, every sound waits where it is.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            // SDL opens the stream paused, which matches the initial false, so the first change to
            // true is what starts the sound.
            if (value != field && _stream != null)
            {
                _ = value ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
            }

            field = value;
        }
    }

    public void Dispose()
    {
        if (_stream != null)
        {
            // The stream goes before the handle is freed, since Refill may run on SDL's audio
            // thread until the stream is destroyed.
            SDL_DestroyAudioStream(_stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        // The request is in bytes and is served in blocks: 4800 bytes are 1200 samples, mixed as
        // 512, 512 and 176. A request of zero skips the loop.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var samples = Math.Min(left, BlockSamples);
            mixer.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
