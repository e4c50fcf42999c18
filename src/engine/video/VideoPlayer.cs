namespace Quillmoor.Engine;

/// <summary>
/// Shows a clip from <see cref="Play"/> until <see cref="Stop"/>, holding the last frame after the end. A missing or
/// broken clip counts as prepared, has no frames and ends at once, so nothing waits for it in vain.
/// </summary>
public sealed class VideoPlayer : PictureWidget
{
    private Film? _film;
    private AudioSource? _speaker;
    private object? _preparation;
    private double _time;
    private bool _isShown;

    /// <summary>Raised each time the clip has played to its end.</summary>
    public event Action? Ended;

    /// <summary>Setting it stops what is playing; a running player that plays on enable starts the new clip.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
            if (IsRunning && PlaysOnEnable)
                Play();
        }
    }

    /// <summary>Of the clip's sound, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            _speaker?.Volume = value;
        }
    } = 1;

    public bool PlaysOnEnable { get; set; }
    public bool Loops { get; set; }
    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }
    public int Frame { get; private set; }

    /// <summary>Known once the player is prepared.</summary>
    public int FrameCount => _film?.FrameCount ?? 0;

    protected override AtlasSprite? Source => _isShown ? _film?.Show(Frame) : null;

    /// <summary>Reads the clip in the background, so that it starts without delay.</summary>
    public void Prepare()
    {
        if (_preparation != null)
            return;

        var preparation = _preparation = new object();
        if (Clip is not { } clip)
        {
            IsPrepared = true;
            return;
        }

        Stage.Background.Run(
            _ => Task.FromResult(clip.Open()),
            film => FinishPreparing(preparation, film),
            exception =>
            {
                Log.Error($"The video {clip.Name} cannot be played", exception);
                FinishPreparing(preparation, null);
            }
        );
    }

    /// <summary>Plays from the beginning as soon as the clip is prepared; does nothing while it plays.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        Prepare();
        (IsPlaying, _isShown, _time, Frame) = (true, true, 0, 0);
        Redraw();
    }

    /// <summary>Hides the picture and lets go of the clip's data, without an end event.</summary>
    public void Stop()
    {
        _speaker?.Clip = null;
        _film?.Dispose();
        (_film, _preparation, Frame) = (null, null, 0);
        IsPrepared = IsPlaying = _isShown = false;
        Redraw();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || !IsPrepared)
            return;

        if (_film is { IsDamaged: false } film)
        {
            Advance(film);
            return;
        }

        if (_film != null)
            Log.Error($"The video {Clip!.Name} is damaged at frame {Frame}.");

        End(loops: false);
    }

    // A film shows a new picture every frame or two, and a copy of one would only be drawn over again.
    private protected override bool MayKeepCopy => false;

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Stop();
    }

    private void FinishPreparing(object preparation, Film? film)
    {
        if (preparation != _preparation)
        {
            film?.Dispose();
            return;
        }

        (_film, IsPrepared) = (film, true);
        Redraw();
    }

    private void Advance(Film film)
    {
        if (_time == 0 && film.Sound is { } sound)
        {
            _speaker ??= Node.Add(new AudioSource { Volume = Volume });
            _speaker.Clip = sound;
            _speaker.Play();
        }

        _time += Clock.Delta;
        var frame = Math.Min((int)(_time / film.Duration * film.FrameCount), film.FrameCount - 1);
        if (frame != Frame)
            Redraw();

        Frame = frame;
        if (_time >= film.Duration)
            End(Loops);
    }

    private void End(bool loops)
    {
        _speaker?.Stop();
        (IsPlaying, _time) = (loops, 0);
        Ended?.Invoke();
    }
}
