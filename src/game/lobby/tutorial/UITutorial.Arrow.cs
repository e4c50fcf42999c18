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
    /// Points the arrow at the first lifted control from beside it, with its tip at the control's edge: where its row
    /// puts it when that is clear, else on the side that its row gives, else on the clear side nearest to its row. It
    /// keeps off the control, the other lifted controls, the controls that the words name, what the tour explains and
    /// the headings, and the overlay's own buttons; Pella and her balloon make room for it afterwards. The dimmed
    /// controls that the step neither lifts nor names cannot be touched, so it may stand over them.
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

        var (rowTip, rowAngle) = (arrow.WorldPosition, arrow.Angle);
        var places = ArrowPlaces(target, rowTip)
            .OrderBy(place => place.Angle == rowAngle ? 0 : 1)
            .ThenBy(place => place.Angle == rowAngle ? 0 : Vector2.Distance(place.Tip, rowTip))
            .ToList();
        foreach (var (tip, angle) in places)
        {
            arrow.Angle = angle;
            arrow.WorldPosition = tip;
            if (IsClear(ArrowArea(), obstacles))
                return;
        }

        // The arrow is what a new player follows, so it shows even where nothing is clear, from the side its row gives.
        Log.Info($"No clear place for the arrow in step {m_CurrentCount} of {m_Type}; it stands on its row's side");
        (arrow.WorldPosition, arrow.Angle) = places[0];
    }

    /// <summary>
    /// The places on each side of the target, tip at its edge: first in line with where the row puts the tip, then at
    /// the middle of the side and on either hand of it.
    /// </summary>
    private IEnumerable<(Vector2 Tip, float Angle)> ArrowPlaces(Rect target, Vector2 rowTip)
    {
        var scale = Node.Stage.Root.WorldMatrix.X.Length();
        var centre = (target.Min + target.Max) / 2;
        var half = (target.Max - target.Min) / 2;
        foreach (var (angle, side) in kARROW_WAYS)
        {
            var along = new Vector2(side.Y, side.X);
            var edge = centre + side * (half + new Vector2(kARROW_GAP * scale));
            var reach = MathF.Abs(Vector2.Dot(along, half)) * 0.8f;
            yield return (edge + along * Math.Clamp(Vector2.Dot(rowTip - centre, along), -reach, reach), angle);
            foreach (var slide in kARROW_SLIDES)
                yield return (edge + along * half * 2 * slide, angle);
        }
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

    private bool ArrowPointsInto(Rect target) =>
        target.Contains(Vector2.Transform(new Vector2(0, -(kARROW_GAP + kARROW_MARGIN)), m_IconArrow.Node.WorldMatrix));

    /// <summary>
    /// What the arrow keeps off: its target and the other lifted controls, the controls that the words name, what the
    /// tour explains and the headings on the screens in sight (but for what holds its target), and the overlay's own
    /// buttons.
    /// </summary>
    private List<Rect> ArrowObstacles(Rect target)
    {
        var obstacles = new List<Rect>();
        foreach (var lifted in m_ListOfTargetObject)
            if (lifted.Node.TouchBox is { } box)
                obstacles.Add(box.LocalRect.Transform(lifted.Node.WorldMatrix));
        foreach (var mark in GuideClearance.InSight(Node.Stage.Root, Node))
            if (mark.Node.ContentBounds() is { } bounds && bounds.Transform(mark.Node.WorldMatrix) is var area)
                if (!area.Contains(target))
                    obstacles.Add(area);
        foreach (var control in NamedControls(Node.Stage.Root, m_LabelOfSpeech.Text))
            if (control.ContentBounds() is { } bounds && bounds.Transform(control.WorldMatrix) is var area)
                if (!area.Contains(target))
                    obstacles.Add(area);
        if (m_RootOfButton.Active)
            foreach (var button in m_RootOfButton.GetBelow<Button>())
                obstacles.Add(button.Node.TouchBox!.LocalRect.Transform(button.Node.WorldMatrix));
        return obstacles;
    }
}
