namespace Quillmoor.Engine;

/// <summary>One sounding clip. The frame thread sets its controls; everything else belongs to the sink's thread.</summary>
internal sealed class MixerVoice(AudioClip clip, double startSeconds) : IDisposable
{
    private const int BufferFrames = 1024;

    // Reaching a start position is spread over blocks, at this multiple of real time, so that other sounds don't stutter.
    private const long SkipSpeed = 150;

    // The gain glides over five milliseconds, so that a stop, a pause or a new volume does not click.
    private const float GainStep = 1 / (0.005f * AudioMixer.SampleRate);

    private readonly float[] _buffer = new float[BufferFrames * clip.Channels];
    private volatile Controls _controls = new(0, 1, false);
    private volatile bool _isStopped;
    private ISampleReader? _reader;
    private long _framesToSkip = (long)(startSeconds * clip.SampleRate);
    private int _buffered;
    private int _taken;
    private float _gain;

    // The output lies between two frames of the clip; the phase tells how far.
    private Vector2 _earlier;
    private Vector2 _later;
    private double _phase = 2;

    public AudioClip Clip => clip;

    /// <summary>At a volume of null the voice is paused.</summary>
    public void Control(float? volume, float pitch, bool loops) => _controls = new Controls(volume, pitch, loops);

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next stereo frames to the output; false once the voice has ended.</summary>
    public bool AddTo(Span<Vector2> output)
    {
        var controls = _controls;
        var volume = _isStopped ? null : controls.Volume;
        if (volume == null && _gain == 0)
            return !_isStopped;

        if (_reader == null && _framesToSkip == 0)
            _gain = volume ?? 0;

        _reader ??= clip.OpenReader();
        if (_framesToSkip > 0 && (_framesToSkip = _reader.Skip(_framesToSkip, output.Length * SkipSpeed)) > 0)
            return true;

        var step = (double)controls.Pitch * clip.SampleRate / AudioMixer.SampleRate;
        for (var i = 0; i < output.Length && (volume != null || _gain > 0); i++)
        {
            for (; _phase >= 1; _phase--)
            {
                if (!TakeFrame(controls.Loops))
                    return false;
            }

            var target = volume ?? 0;
            _gain = Math.Clamp(target, _gain - GainStep, _gain + GainStep);
            output[i] += Vector2.Lerp(_earlier, _later, (float)_phase) * _gain;
            _phase += step;
        }

        return true;
    }

    public void Dispose() => _reader?.Dispose();

    private bool TakeFrame(bool loops)
    {
        if (_taken == _buffered)
        {
            _taken = 0;
            _buffered = _reader!.Read(_buffer);
            if (_buffered == 0 && loops)
            {
                _reader.Dispose();
                _reader = clip.OpenReader();
                _buffered = _reader.Read(_buffer);
            }

            if (_buffered == 0)
                return false;
        }

        _earlier = _later;
        _later = new Vector2(_buffer[_taken], _buffer[clip.Channels > 1 ? _taken + 1 : _taken]);
        _taken += clip.Channels;
        return true;
    }

    private sealed record Controls(float? Volume, float Pitch, bool Loops);
}
