using Quillmoor.Game;

namespace Quillmoor.Tests;

public sealed partial class Player
{
    /// <summary>
    /// Taps the first reachable control with that node name or those words (English, or a bundle text code), waiting
    /// for it and scrolling to it if need be.
    /// </summary>
    /// <param name="within">Looks only at and below this component's node, such as one row of a list.</param>
    public Player Tap(Wording what, Component? within = null) =>
        TapAt(Reach(() => Matching(what.Text, within), what.Text));

    /// <summary>Taps a particular slot or widget.</summary>
    public Player Tap(Component target) => TapAt(Reach(() => [target.Node], target.Node.Path));

    /// <summary>Where a tap would reach the control with that node name or those words, once it can be reached.</summary>
    public Vector2 PointOf(Wording what) => Reach(() => Matching(what.Text, null), what.Text);

    /// <summary>Taps a point of the canvas, whatever is there, once an earlier click no longer keeps clicks away.</summary>
    public Player TapAt(Vector2 point)
    {
        WaitUntil(() => !Stage.Input.Clicks.IsHolding, "the end of a click's hold");
        Host.Tap(point);
        return Pass(HeadlessHost.FrameTime);
    }

    /// <summary>
    /// Clicks the control again and again as a hurried hand does, without waiting for the game between the clicks, whose
    /// releases come so many seconds apart. The reply to the first may be handled before the next.
    /// </summary>
    public Player Click(Wording what, int times, float apart, Component? within = null)
    {
        var point = Reach(() => Matching(what.Text, within), what.Text);
        for (var click = 0; click < times; click++)
        {
            if (click > 0)
                Host.Pass(apart - 2 * HeadlessHost.FrameTime);
            Host.Tap(point);
        }

        return Pass(HeadlessHost.FrameTime);
    }

    /// <summary>Clicks the control so many times at once, as a mouse that bounces does: one press or release a frame.</summary>
    public Player ClickAtOnce(Wording what, int times, Component? within = null)
    {
        var point = Reach(() => Matching(what.Text, within), what.Text);
        for (var click = 0; click < times; click++)
        {
            Stage.Input.PressPointer(point);
            Stage.Input.ReleasePointer(point);
        }

        return Pass((2 * times + 1) * HeadlessHost.FrameTime);
    }

    public Player Hold(Wording what, float seconds, Component? within = null)
    {
        Host.Hold(Reach(() => Matching(what.Text, within), what.Text), seconds);
        return Pass(HeadlessHost.FrameTime);
    }

    public Player Drag(Vector2 from, Vector2 to)
    {
        Host.Drag(from, to);
        return Pass(HeadlessHost.FrameTime);
    }

    /// <summary>Presses Back once nothing is busy.</summary>
    public Player Back()
    {
        WaitUntilIdle();
        Host.Press(Key.Back);
        return Pass(HeadlessHost.FrameTime);
    }

    /// <summary>Replaces the text of the field on screen.</summary>
    public Player Type(string text)
    {
        var field = WaitFor<TextInput>();
        Tap(field);
        foreach (var _ in field.Text)
            Host.Press(Key.Backspace);

        Host.Type(text);
        return Pass(HeadlessHost.FrameTime);
    }

    /// <summary>Where the words or the node that would be tapped stand, once they can be tapped.</summary>
    public Rect AreaOf(Wording what)
    {
        Reach(() => Matching(what.Text, null), what.Text);
        var node = Matching(what.Text, null).First(node => TouchPoint(node) != null);
        return node.Widget?.WorldRect ?? Rect.Around(node.WorldPosition, Vector2.Zero);
    }

    /// <summary>Whether such a control could be tapped now, without scrolling.</summary>
    public bool CanTap(Wording what, Component? within = null) =>
        Matching(what.Text, within).Exists(node => TouchPoint(node) != null);

    private Vector2 Reach(Func<List<Node>> candidates, string what)
    {
        Vector2? point = null;
        bool IsReachable()
        {
            if (IsBusy)
                return false;

            var nodes = candidates();
            point = nodes.Select(TouchPoint).FirstOrDefault(found => found != null);
            if (point == null)
                nodes.Exists(ScrollTowards);

            return point != null;
        }

        WaitUntil(IsReachable, $"a way to tap \"{what}\"");
        return point!.Value;
    }

    private List<Node> Matching(string what, Component? within)
    {
        var wordings = Translations.Of(what);
        var root = within?.Node ?? Stage.Root;
        bool Matches(Node node) =>
            node.Name == what || (node.Widget is Label { Enabled: true } label && wordings.Contains(label.PlainText));
        return [.. root.Descendants().Prepend(root).Where(node => node.IsActiveInTree && Matches(node))];
    }

    /// <summary>A point at which the real hit test reaches a control that the node is, holds or is part of.</summary>
    private Vector2? TouchPoint(Node node)
    {
        if (node.GetAbove<ScrollView>() is { IsMoving: true })
            return null;

        var inner = node.GetBelow<TouchBox>()
            .Where(box => box.IsRunning)
            .Select(box => box.Node.ToWorld(box.LocalRect.Center));
        foreach (var point in inner.Prepend(Middle(node)).Where(Stage.Screen.Bounds.Contains))
        {
            if (Stage.Input.HitFirst(point)?.Node is not { } hit || hit.Get<IPointerHandler>() == null)
                continue;

            var isCaptionBeside = node.Widget is Label && hit.Parent == node.Parent;
            if (hit.IsWithin(node) || node.IsWithin(hit) || isCaptionBeside)
                return point;
        }

        return null;
    }

    private bool ScrollTowards(Node node)
    {
        if (node.Parent?.GetAbove<ScrollView>() is not { IsMoving: false } list)
            return false;

        var middle = list.Node.ToWorld(list.Panel.View.Center);
        if (Stage.Input.HitFirst(middle)?.Node.IsWithin(list.Node) != true)
            return false;

        var distance = Middle(node) - middle;
        Stage.Input.MovePointer(middle);
        Stage.Input.TurnWheel((list.Axis == Axis.Vertical ? distance.Y : -distance.X) / ScrollView.WheelStep);
        return true;
    }

    private static Vector2 Middle(Node node) => node.Widget?.WorldRect.Center ?? node.WorldPosition;
}
