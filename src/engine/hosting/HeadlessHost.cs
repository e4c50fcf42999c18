using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Runs a stage without a display, on a clock that moves one frame per step.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly TimeSpan LongestWork = TimeSpan.FromSeconds(60);

    public HeadlessHost(
        HeadlessDevice device,
        string resourceFolder,
        SteppedClock clock,
        Vector2 canvasSize,
        int seed = 1
    )
    {
        Log.WriteTo((severity, message) => Lines.Enqueue((severity, message)));
        Directory.CreateDirectory(device.DataFolder);
        Device = device;
        Time = clock;
        Stage = new Stage(canvasSize, clock, new Random(seed));
        Stage.ProvideServices(device, resourceFolder);
        Stage.Get<AudioMixer>().Started += Sounds.Add;
    }

    public Stage Stage { get; }
    public HeadlessDevice Device { get; }
    public SteppedClock Time { get; }

    /// <summary>What has been logged.</summary>
    public ConcurrentQueue<(Severity Severity, string Message)> Lines { get; } = new();

    /// <summary>Every sound that has been started.</summary>
    public List<SoundCall> Sounds { get; } = [];

    /// <summary>
    /// While on, I/O and the readying of pixels for copies take no game time. Turn it off to see what happens during a slow
    /// request.
    /// </summary>
    public bool WaitsForWork { get; set; } = true;

    /// <summary>
    /// When set, each step also draws the scene, when it changed, as a window would, and is told how long the step and
    /// the drawing took together.
    /// </summary>
    public Action<TimeSpan>? FrameTimed { get; set; }

    private SKSurface? _surface;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The blocks readied for copies are at hand by the next frame too, as they are in a window's time.
            if (
                WaitsForWork && !(Stage.Background.WaitUntilIdle(LongestWork) && CopyBlocks.WaitUntilReady(LongestWork))
            )
                throw new TimeoutException("Background work did not end.");

            Time.Advance(TimeSpan.FromSeconds(FrameTime));
            if (FrameTimed is { } timed)
                timed(StepAndDraw());
            else
                Stage.Step(FrameTime);
        }
    }

    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until the condition holds; false when it does not within that much game time.</summary>
    public bool StepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = (int)(seconds / FrameTime); !condition(); frames--)
        {
            if (frames == 0)
                return false;

            Step();
        }

        return true;
    }

    public void Tap(Vector2 point) => Hold(point, FrameTime);

    public void Hold(Vector2 point, float seconds)
    {
        Stage.Input.PressPointer(point);
        Pass(seconds);
        Stage.Input.ReleasePointer(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Stage.Input.PressPointer(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Stage.Input.ReleasePointer(to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Stage.Input.MovePointer(point);
        Stage.Input.TurnWheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Stage.CapturePng());
    }

    public void Dispose()
    {
        Stage.Dispose();
        _surface?.Dispose();
    }

    private TimeSpan StepAndDraw()
    {
        var start = Stopwatch.GetTimestamp();
        Stage.Step(FrameTime);
        if (Stage.NeedsDraw)
        {
            _surface ??= SKSurface.Create(new SKImageInfo((int)Stage.Screen.Size.X, (int)Stage.Screen.Size.Y));
            Stage.Draw(_surface, Stage.Screen.Size);
            _surface.Canvas.Flush();
        }

        return Stopwatch.GetElapsedTime(start);
    }
}
