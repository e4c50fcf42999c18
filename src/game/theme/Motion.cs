/*
 * Attaches ready-made tweens to nodes. Entrances pass through Enters, which gives them a common
 * duration and a restart on each showing; back-and-forth movements pass through Swings, and Spins
 * sets up its own loop. Scales and positions are read from the node at the moment of the call, so
 * place and size a node before animating it.
 */
namespace Quillmoor.Game;

/// <summary>The small movements that keep a screen alive. Each returns its tween, and plays whenever the node is shown.</summary>
public static class Motion
{
    private const float Entrance = 0.3f;

    public static AlphaTween FadesIn(this Node node, float delay = 0) => node.Enters(new AlphaTween(), delay, Ease.Out);

    public static ScaleTween PopsIn(this Node node, float delay = 0) =>
        node.Enters(new ScaleTween { To = node.Scale }, delay, Ease.Back);

    /// <summary>Slides to where the node stands now, from that far away.</summary>
    public static PositionTween SlidesIn(this Node node, float fromX, float fromY, float delay = 0) =>
        node.Enters(
            new PositionTween { From = node.Position + new Vector2(fromX, fromY), To = node.Position },
            delay,
            Ease.Out
        );

    public static AlphaTween Blinks(this Node node) => node.Swings(new AlphaTween { From = 1, To = 0.5f }, 0.9f);

    /// <summary>
    /// With the default, a node of scale 1 swells to 1.06 in 0.8 seconds and then shrinks back.
    /// </summary>
    public static ScaleTween Pulses(this Node node, float by = 0.06f) =>
        node.Swings(new ScaleTween { From = node.Scale, To = node.Scale * (1 + by) }, 0.8f);

    public static PositionTween Bobs(this Node node, float by = 10) =>
        node.Swings(new PositionTween { From = node.Position, To = node.Position + new Vector2(0, by) }, 0.7f);

    /// <summary>
    /// Linear easing keeps the speed even, where another ease would change pace within every turn.
    /// </summary>
    public static AngleTween Spins(this Node node, float secondsPerTurn) =>
        node.Add(
            new AngleTween
            {
                To = -360,
                Duration = secondsPerTurn,
                Ease = Ease.Linear,
                Repeat = Repeat.Loop,
            }
        );

    /// <summary>
    /// Overwrites the duration, delay, ease and restart flag, so callers set only the end points.
    /// </summary>
    private static T Enters<T>(this Node node, T tween, float delay, Ease ease)
        where T : Tween
    {
        (tween.Duration, tween.Delay, tween.Ease, tween.RestartsWhenShown) = (Entrance, delay, ease, true);
        return node.Add(tween);
    }

    private static T Swings<T>(this Node node, T tween, float seconds)
        where T : Tween
    {
        (tween.Duration, tween.Repeat) = (seconds, Repeat.PingPong);
        return node.Add(tween);
    }
}
