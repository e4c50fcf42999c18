namespace Quillmoor.Game;

public sealed partial class UITutorial
{
    private const float kARROW_GAP = 12;
    private const float kARROW_BOB = 18;
    private const float kARROW_MARGIN = 16;

    // The angle that turns the arrow, drawn pointing down, to point each way; and the side of the target it stands on.
    private static readonly (float Angle, Vector2 Side)[] kARROW_WAYS =
    [
        (0, new Vector2(0, 1)),
        (180, new Vector2(0, -1)),
        (-90, new Vector2(1, 0)),
        (90, new Vector2(-1, 0)),
    ];

    private static readonly float[] kARROW_SLIDES = [0, -0.25f, 0.25f, -0.4f, 0.4f];

    /// <summary>
    /// Keeps the arrow pointing at the first lifted control from beside it, off every other control and off what the
    /// tour explains: where its row puts it when that is clear, and else on the nearest clear side of the control. An
    /// arrow with no clear place is left out, and the lit control shows itself.
    /// </summary>
    private void PlaceArrow()
    {
        var arrow = m_IconArrow.Node;
        if (!arrow.IsActiveInTree || m_ListOfTargetObject.Count == 0)
            return;

        var target = m_ListOfTargetObject[0]
            .Node.TouchBox!.LocalRect.Transform(m_ListOfTargetObject[0].Node.WorldMatrix);
        var obstacles = ArrowObstacles(target);
        if (IsClear(ArrowArea(), obstacles) && ArrowPointsInto(target))
            return;

        var scale = Node.Stage.Root.WorldMatrix.X.Length();
        var centre = (target.Min + target.Max) / 2;
        var half = (target.Max - target.Min) / 2;
        foreach (var (angle, side) in kARROW_WAYS)
        {
            var along = new Vector2(side.Y, side.X);
            foreach (var slide in kARROW_SLIDES)
            {
                var tip = centre + side * (half + new Vector2(kARROW_GAP * scale)) + along * half * 2 * slide;
                arrow.Angle = angle;
                arrow.WorldPosition = tip;
                if (IsClear(ArrowArea(), obstacles))
                    return;
            }
        }

        Log.Info($"No clear place for the arrow in step {m_CurrentCount} of {m_Type}; the lit control shows itself");
        m_IconArrow.Hide();
    }

    /// <summary>The arrow's picture without its clear margins, wherever its bobbing takes it.</summary>
    private Rect ArrowArea()
    {
        var sprite = m_IconArrow.Node.GetBelow<Sprite>().First();
        var local = new Rect(
            new Vector2(-sprite.Size.X / 2 + kARROW_MARGIN, kARROW_MARGIN - kARROW_BOB),
            new Vector2(sprite.Size.X / 2 - kARROW_MARGIN, sprite.Size.Y - kARROW_MARGIN + kARROW_BOB)
        );
        return local.Transform(m_IconArrow.Node.WorldMatrix);
    }

    /// <summary>Whether a control shows something of its own, unlike an unseen area over a picture.</summary>
    private static bool IsSeen(Node control) =>
        control
            .GetBelow<Widget>()
            .Any(widget => widget.GetType() != typeof(Widget) && widget is { IsRunning: true, Alpha: > 0 });

    private bool ArrowPointsInto(Rect target) =>
        target.Contains(Vector2.Transform(new Vector2(0, -(kARROW_GAP + kARROW_MARGIN)), m_IconArrow.Node.WorldMatrix));

    /// <summary>
    /// What the arrow keeps off: the controls of the screens in sight but for those that hold its target, what the
    /// tour explains there, the controls that the words name and the other lifted controls.
    /// </summary>
    private List<Rect> ArrowObstacles(Rect target)
    {
        var canvas = Node.Stage.Screen.Bounds;
        var front = Sight.Front(Node.Stage.Root, Node);
        var obstacles = new List<Rect>();
        foreach (var box in Node.Stage.Root.GetBelow<TouchBox>())
        {
            if (!box.IsRunning || !box.TakesPointer || box.Node.IsWithin(Node) && box.Node.Get<LiftedTarget>() == null)
                continue;
            var area = box.LocalRect.Transform(box.Node.WorldMatrix);
            if (area.Contains(canvas) || area.Contains(target) || !IsSeen(box.Node))
                continue;
            if (box.Node.Get<LiftedTarget>() != null || Sight.IsInSight(box.Node, front))
                obstacles.Add(area);
        }
        foreach (var mark in GuideClearance.InSight(Node.Stage.Root, Node))
            if (mark.Node.ContentBounds() is { } bounds && bounds.Transform(mark.Node.WorldMatrix) is var area)
                if (!area.Contains(target))
                    obstacles.Add(area);
        foreach (var control in NamedControls(Node.Stage.Root, m_LabelOfSpeech.Text))
            if (control.ContentBounds() is { } bounds)
                obstacles.Add(bounds.Transform(control.WorldMatrix));
        return obstacles;
    }
}
