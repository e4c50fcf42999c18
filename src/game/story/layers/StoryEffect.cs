using System.Collections;

namespace Quillmoor.Game;

/// <summary>An effect: the steps that play it, and what it leaves behind when it is finished at once.</summary>
public sealed record StoryEffect(IEnumerator Steps, Action Finish)
{
    /// <summary>The duration of a looping effect that runs until it is finished.</summary>
    public const int kLIMITED = -1;
    public const string kCAMERA_TAG = nameof(kTAG.MainCamera);

    private const float kDURATION = 1;
    private const float kZOOM = 2;
    private const float kEXTREME_ZOOM_IN = 5;
    private const float kZOOM_DELAY = 1;
    private const int kZOOM_STEPS = 3;
    private const float kFLICKER_DELAY = 0.05f;
    private const float kTILT_SIZE = 0.5f;

    /// <summary>A line's duration, in which 0 stands for the usual one.</summary>
    public static float Seconds(float duration) => duration == 0 ? kDURATION : duration;

    /// <summary>The same for a looping effect, which may be endless.</summary>
    public static float LoopSeconds(float duration) =>
        duration == kLIMITED ? float.PositiveInfinity : Seconds(duration);

    public static Camera? FindCamera() => UtilManager.Instance.FindObject<Camera>(kCAMERA_TAG);

    public static void ResetCamera(Camera? camera)
    {
        camera?.Size = 1;
        camera?.Node.Position = Vector2.Zero;
    }

    public static IEnumerator InTurn(params IEnumerator[] parts) => parts.GetEnumerator();

    public static IEnumerator Do(Action action)
    {
        action();
        yield break;
    }

    public static IEnumerator Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    public static IEnumerator Alpha(Widget widget, float from, float to, float seconds) =>
        Phase.Over(seconds, t => widget.Alpha = float.Lerp(from, to, t));

    public static IEnumerator Scale(Node node, float from, float to, float seconds) =>
        Phase.Over(seconds, t => node.Scale = new Vector2(float.Lerp(from, to, t)));

    public static IEnumerator Move(Node node, Vector2 from, Vector2 to, float seconds) =>
        Phase.Over(seconds, t => node.Position = Vector2.Lerp(from, to, t));

    public static IEnumerator Flicker(Widget widget, float seconds)
    {
        var sinceToggle = 0f;
        return Phase.Over(
            seconds,
            _ =>
            {
                sinceToggle += Clock.Delta;
                if (sinceToggle >= kFLICKER_DELAY)
                    (sinceToggle, widget.Enabled) = (0, !widget.Enabled);
            }
        );
    }

    public static StoryEffect Fade(Widget widget, float from, float to, float seconds) =>
        new(Alpha(widget, from, to, seconds), () => widget.Alpha = to);

    public static StoryEffect FadeInOut(Widget widget, float seconds) =>
        new(InTurn(Alpha(widget, 0, 1, seconds / 2), Alpha(widget, 1, 0, seconds / 2)), () => widget.Alpha = 0);

    public static StoryEffect Zoom(Node node, float from, float to, float seconds) =>
        new(Scale(node, from, to, seconds), () => node.Scale = new Vector2(to));

    public static StoryEffect ZoomIn(Node node, float value, float seconds) => Zoom(node, 1, Or(value, kZOOM), seconds);

    public static StoryEffect ZoomOut(Node node, float value, float seconds) =>
        Zoom(node, Or(value, kZOOM), 1, seconds);

    public static StoryEffect ExtremeZoomIn(Node node, float value, float seconds) =>
        Zoom(node, 1, Or(value, kEXTREME_ZOOM_IN), seconds);

    /// <summary>Played out it ends one step closer than where finishing it at once leaves it.</summary>
    public static StoryEffect ZoomIn3Step(Node node, float value, float seconds) =>
        new(ZoomSteps(node, 1, 1, seconds), () => node.Scale = new Vector2(Or(value, kZOOM_STEPS)));

    public static StoryEffect ZoomOut3Step(Node node, float seconds) =>
        new(ZoomSteps(node, 1 + kZOOM_STEPS, -1, seconds), () => node.Scale = Vector2.One);

    /// <summary>The camera looks the scene up and down from close by, then draws back.</summary>
    public static StoryEffect? Tilt(Camera? camera, float seconds)
    {
        if (camera == null)
            return null;

        var top = new Vector2(0, GameManager.Instance.GameScreenSize.Y / 4);
        var drawBack = Phase.Over(
            seconds / 2,
            t => (camera.Size, camera.Node.Position) = (float.Lerp(kTILT_SIZE, 1, t), top * (1 - t))
        );
        var steps = InTurn(Do(() => camera.Size = kTILT_SIZE), Move(camera.Node, -top, top, seconds / 2), drawBack);
        return new(steps, () => ResetCamera(camera));
    }

    /// <summary>The same effect, which also sets its end state when it has played out.</summary>
    public StoryEffect Settling() => this with { Steps = InTurn(Steps, Do(Finish)) };

    private static float Or(float value, float usual) => value == 0 ? usual : value;

    private static IEnumerator ZoomSteps(Node node, float scale, float step, float seconds)
    {
        for (var i = 0; i < kZOOM_STEPS; i++, scale += step)
        {
            yield return Scale(node, scale, scale + step, seconds);
            yield return Wait.Seconds(kZOOM_DELAY);
        }
    }
}
