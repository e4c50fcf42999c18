using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>A sound that a source began to play.</summary>
public sealed record SoundCall(string Source, string Clip, float Volume, bool Loops);

/// <summary>Sums what the stage's sources play. A host's sound sink pulls from it; a host without one need not.</summary>
public sealed class AudioMixer(BackgroundWork frameThread)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Voices wait here for the sink, so the frame thread never waits for a block to be decoded.
    private readonly ConcurrentDictionary<MixerVoice, bool> _arrivals = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly Lock _mixing = new();

    /// <summary>Raised on the frame thread for every sound that starts.</summary>
    public event Action<SoundCall>? Started;

    /// <summary>Fills the buffer with the next interleaved stereo samples; may be called from any thread.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (_mixing)
        {
            if (!_arrivals.IsEmpty)
                _voices.AddRange(_arrivals.Keys.Where(voice => _arrivals.TryRemove(voice, out _)));

            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (TryAdd(_voices[i], MemoryMarshal.Cast<float, Vector2>(samples)))
                    continue;

                _voices[i].Dispose();
                _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(MixerVoice voice) => _arrivals[voice] = true;

    /// <summary>Forgets a voice that no sink has picked up; one that is sounding plays on to its end.</summary>
    internal void Release(MixerVoice voice) => _arrivals.TryRemove(voice, out _);

    internal void Announce(SoundCall call) => Started?.Invoke(call);

    private bool TryAdd(MixerVoice voice, Span<Vector2> output)
    {
        try
        {
            return voice.AddTo(output);
        }
        catch (Exception exception)
        {
            Report(voice, exception);
            return false;
        }
    }

    // The sink's thread is the system's, and does not know where the host sends the log.
    private void Report(MixerVoice voice, Exception exception) =>
        frameThread.Post(() => Log.Error($"The sound {voice.Clip.Name} cannot be decoded", exception));
}
