/*
 * Plays a mixer's output through an SDL audio stream. SDL calls Pull on its audio thread when the
 * stream runs short; Pull finds the object again through a handle, and Feed mixes and queues the
 * samples. The stream opens paused, so TryOpen sets it running, and SetRunning later pauses or
 * resumes it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The system's sound output, which pulls samples from a mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FrameBytes = AudioMixer.Channels * sizeof(float);

    private readonly AudioMixer _mixer;
    /// <summary>
    /// Reused by each Feed, so the audio thread allocates no buffer of its own.
    /// </summary>
    private readonly float[] _block = new float[1024 * AudioMixer.Channels];

    // Carries the log over to the device's thread.
    private readonly ExecutionContext _context = ExecutionContext.Capture()!;
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;

    private SoundDevice(AudioMixer mixer)
    {
        _mixer = mixer;
        // Native code cannot hold a managed reference; the handle stands in for one and keeps this
        // object from being collected until Dispose.
        _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        // If either step fails, the stream stays null, which TryOpen takes as having no device.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Pull,
                GCHandle.ToIntPtr(_self)
            );
    }

    /// <summary>Null on a machine without sound.</summary>
    public static SoundDevice? TryOpen(AudioMixer mixer)
    {
        // Asked for a sound card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var device = new SoundDevice(mixer);
        if (device._stream != null)
        {
            device.SetRunning(true);
            return device;
        }

        Log.Info($"There is no sound device: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void SetRunning(bool isRunning) =>
        _ = isRunning ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; a Pull after the handle was freed could
        // not find its object.
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    /// <summary>
    /// Rounds up to whole frames: if a frame has 8 bytes, a need of 20 gives (20 + 7) / 8 = 3
    /// frames.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint self, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        ((SoundDevice)GCHandle.FromIntPtr(self).Target!).Feed(stream, (neededBytes + FrameBytes - 1) / FrameBytes);

    private void Feed(SDL_AudioStream* stream, int frames)
    {
        ExecutionContext.Restore(_context);
        // Splits a large request into blocks. With two channels the block holds 2048 samples, so
        // 2500 frames, or 5000 samples, go out as 2048, 2048 and 904.
        for (var left = frames * AudioMixer.Channels; left > 0; left -= _block.Length)
        {
            var samples = _block.AsSpan(0, Math.Min(left, _block.Length));
            _mixer.Mix(samples);
            fixed (float* start = samples)
                SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
        }
    }
}
