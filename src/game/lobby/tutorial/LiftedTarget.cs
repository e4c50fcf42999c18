namespace Quillmoor.Game;

/// <summary>Sits on a control while the tutorial holds it above its dark layer, and puts it back as it was.</summary>
public sealed class LiftedTarget(Action? onTouch) : Component, IPointerHandler
{
    private readonly List<Component> m_Paused = [];
    private Node m_Overlay = null!;
    private Node m_Home = null!;
    private (int Index, Vector2 Position, Vector2 Scale, int Layer) m_Place;

    /// <summary>Where the control goes back to: its parent, and its place among the siblings.</summary>
    public (Node Parent, int Index) Home => (m_Home, m_Place.Index);

    /// <summary>
    /// Lifts the frontmost tagged control at a point; one without a touch action is shown but cannot be touched. A
    /// control that another screen covers there stays where it is, and null is returned.
    /// </summary>
    public static LiftedTarget? Lift(Vector2 point, Node overlay, Action? onTouch)
    {
        if (Find(point, overlay) is not { } box)
            return null;

        var lifted = box.Node.Add(new LiftedTarget(onTouch));
        lifted.MoveTo(overlay, onTouch == null ? box : null);
        return lifted;
    }

    /// <summary>The touch box of the frontmost tagged control at a point that no other screen covers, or null.</summary>
    public static TouchBox? Find(Vector2 point, Node overlay)
    {
        var hits = overlay.Stage.Input.HitAll(point);
        var index = hits.FindIndex(hit => hit.Node.Tag == nameof(kTAG.Tutorial) && hit.Node.Parent != overlay);
        return index < 0 || IsCovered(hits[index].Node, hits.Take(index), overlay) ? null : hits[index];
    }

    public void PutBack()
    {
        if (IsDestroyed)
            return;

        DestroyNow();
        Node.Layer = m_Place.Layer;
        m_Paused.ForEach(component => component.Enabled = true);

        // Its own click may have sent it back to a pool, or closed its screen.
        if (Node.Parent != m_Overlay)
            return;

        if (m_Home.IsDestroyed)
        {
            Node.DestroyNow();
            return;
        }

        Node.SetParent(m_Home);
        (Node.SiblingIndex, Node.Position, Node.Scale) = (m_Place.Index, m_Place.Position, m_Place.Scale);
    }

    // Whatever takes touches in front of the control on another open screen or popup; the overlay and a screen that has
    // just been closed, whose node goes only at the end of the frame, do not count.
    private static bool IsCovered(Node control, IEnumerable<TouchBox> inFront, Node overlay)
    {
        var screen = control.GetAbove<SLayer>();
        return inFront.Any(hit =>
            hit.TakesPointer
            && !hit.Node.IsWithin(overlay)
            && hit.Node.GetAbove<SLayer>() is { } other
            && other != screen
            && (GameManager.Instance.Layers.Values.Contains(other) || other is UIPopUp { Node.IsActiveInTree: true })
        );
    }

    void IPointerHandler.OnClick() => onTouch?.Invoke();

    private void MoveTo(Node overlay, TouchBox? disabledBox)
    {
        Component?[] moving = [Node.Get<PressEffect>(), Node.Get<PositionTween>(), disabledBox];
        m_Paused.AddRange(moving.OfType<Component>().Where(component => component.Enabled));
        m_Paused.ForEach(component => component.Enabled = false);

        (m_Overlay, m_Home) = (overlay, Node.Parent!);
        m_Place = (Node.SiblingIndex, Node.Position, Node.Scale, Node.Layer);
        var homeScale = new Vector2(m_Home.WorldMatrix.X.Length(), m_Home.WorldMatrix.Y.Length());
        Node.SetParent(overlay, keepWorldPosition: true);
        Node.Scale *= homeScale;
        Node.Layer = (int)kLayer.Tutorial;
    }
}
