namespace Quillmoor.Engine;

/// <summary>
/// Plays one clip and any number of one-shots. What is playing follows the stage's clock, not the sound device, so it
/// is the same on a machine without one. It falls silent while the game is unfocused and stops with its node.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> _playbacks = [];
    private Playback? _main;
    private double _startPosition;

    /// <summary>What <see cref="Play"/> plays; changing it stops that, but not the one-shots.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopMain();

            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVoices();
        }
    } = 1;

    /// <summary>The speed of playback; 2 is an octave up and takes half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            UpdateVoices();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            UpdateVoices();
        }
    }

    /// <summary>Seconds into the clip; set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Position
    {
        get => (float)(_main?.Position ?? _startPosition);
        set
        {
            var replaced = _main;
            StopMain();
            _startPosition = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (replaced != null)
                StartMain(replaced.Voice.Clip, replaced.IsPaused);
        }
    }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => _playbacks.Exists(static playback => !playback.IsPaused);

    private AudioMixer Mixer => Stage.Get<AudioMixer>();

    /// <summary>Carries on after a pause; otherwise starts the clip afresh.</summary>
    public void Play()
    {
        if (Clip == null || !IsRunning)
            return;

        if (_main is { IsPaused: true })
        {
            Resume();
            return;
        }

        if (_main != null)
            StopMain();

        StartMain(Clip, isPaused: false);
        Mixer.Announce(new SoundCall(Node.Name, Clip.Name, Volume, Loop));
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (!IsRunning)
            return;

        Begin(new Playback(clip, 0));
        Mixer.Announce(new SoundCall(Node.Name, clip.Name, Volume, Loops: false));
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        StopMain();
        while (_playbacks.Count > 0)
            Cut(_playbacks[^1]);
    }

    protected override void OnUpdate()
    {
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            var playback = _playbacks[i];
            if (playback.IsPaused)
                continue;

            var length = playback.Voice.Clip.Length;
            playback.Position += Stage.Delta * Pitch;
            if (playback.Position < length)
                continue;

            if (playback == _main && Loop && length > 0)
                playback.Position %= length;
            else
                Forget(playback);
        }
    }

    protected override void OnFocus(bool hasFocus) => UpdateVoices();

    protected override void OnDisable() => Stop();

    private void StartMain(AudioClip clip, bool isPaused)
    {
        _main = new Playback(clip, _startPosition) { IsPaused = isPaused };
        _startPosition = 0;
        Begin(_main);
    }

    private void StopMain()
    {
        _startPosition = 0;
        if (_main != null)
            Cut(_main);
    }

    private void Begin(Playback playback)
    {
        _playbacks.Add(playback);
        UpdateVoices();
        Mixer.Add(playback.Voice);
    }

    private void Cut(Playback playback)
    {
        playback.Voice.Stop();
        Forget(playback);
    }

    private void Forget(Playback playback)
    {
        Mixer.Release(playback.Voice);
        _playbacks.Remove(playback);
        if (playback == _main)
            _main = null;
    }

    private void SetPaused(bool isPaused)
    {
        foreach (var playback in _playbacks)
            playback.IsPaused = isPaused;

        UpdateVoices();
    }

    private void UpdateVoices()
    {
        foreach (var playback in _playbacks)
            playback.Voice.Control(
                playback.IsPaused || !Stage.HasFocus ? null : Volume,
                Pitch,
                Loop && playback == _main
            );
    }

    private sealed class Playback(AudioClip clip, double position)
    {
        public MixerVoice Voice { get; } = new(clip, position);
        public double Position { get; set; } = position;
        public bool IsPaused { get; set; }
    }
}
