namespace Quillmoor.Game;

public sealed partial class UITutorial
{
    private const float kSPEECH_WIDTH = 456;
    private static readonly float[] kGUIDE_SCALES = [1, 0.8f, 0.65f, 0.5f];
    private float m_SpeechWidth = kSPEECH_WIDTH;
    private const float kSPEECH_REACH = 200;
    private const float kTAIL_MARGIN = 32;

    // How far the touch hint, which pulses on the balloon's lower edge, reaches below it.
    private const float kHINT_REACH = 30;
    private const float kGUIDE_REACH = 1280;

    // Fine enough to find a gap that is barely her height, as between the report's score bar and the colleagues.
    private const float kGUIDE_STRIDE = 4;
    private const float kPELLA_BOB = 8;
    private const float kLOBBY_PULSE = 0.06f;
    private const float kGUIDE_CHECK = 0.2f;
    private float m_SinceGuideCheck;
    private List<Rect> m_ListOfObstacle = [];
    private Vector2 m_PellaHome;

    /// <summary>
    /// Stands Pella where the step's row puts her, or as near to it as she and her balloon keep off the screen's
    /// heading, what the tour explains there, the arrow, the lifted controls, the controls that her words name and the
    /// overlay's own buttons: first up or down on her side, then on the other side. Where no such place is left she
    /// stands smaller, and then her balloon, as wide as it must be, finds a clear place of its own apart from her.
    /// </summary>
    private void PlaceGuide()
    {
        var obstacles = m_ListOfObstacle = Obstacles();
        SetSpeechWidth(kSPEECH_WIDTH);
        m_RootOfPella.Scale = Vector2.One;
        m_RootOfPella.Position = m_PellaHome;
        if (!m_RootOfPella.Active)
        {
            if (!PlaceSpeech(obstacles) && !PlaceSpeechApart(obstacles))
                Log.Info($"No clear place for the words of step {m_CurrentCount} of {m_Type}");
            return;
        }

        foreach (var scale in kGUIDE_SCALES)
        {
            m_RootOfPella.Scale = new Vector2(scale);
            if (StandClear(obstacles, () => PlaceSpeech(obstacles)))
                return;
        }

        if (PlaceSpeechApart(obstacles))
        {
            List<Rect> withBalloon = [.. obstacles, SpeechArea(0)];
            foreach (var scale in kGUIDE_SCALES)
            {
                m_RootOfPella.Scale = new Vector2(scale);
                if (StandClear(withBalloon, () => true))
                {
                    FaceSpeech();
                    return;
                }
            }
        }

        Log.Info($"No clear place for Pella in step {m_CurrentCount} of {m_Type}; she stands where her row puts her");
        SetSpeechWidth(kSPEECH_WIDTH);
        m_RootOfPella.Scale = Vector2.One;
        m_RootOfPella.Position = m_PellaHome;
        PlaceSpeech(obstacles);
    }

    /// <summary>Looks for the nearest place, her side first, where Pella is clear and the balloon can be put.</summary>
    private bool StandClear(List<Rect> obstacles, Func<bool> placeSpeech)
    {
        var home = m_PellaHome;
        foreach (var x in (ReadOnlySpan<float>)[home.X, -home.X])
        {
            for (var step = 0f; step <= kGUIDE_REACH; step += kGUIDE_STRIDE)
            {
                foreach (var y in (ReadOnlySpan<float>)[home.Y + step, home.Y - step])
                {
                    m_RootOfPella.Position = new Vector2(x, y);
                    if (IsClear(PellaArea(), obstacles) && placeSpeech())
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>Lays the words out at a balloon's width.</summary>
    private void SetSpeechWidth(float width)
    {
        m_SpeechWidth = width;
        m_LabelOfSpeech.Width = width - 56;
        m_LabelOfSpeech.Node.X = 28 - width / 2;
    }

    /// <summary>
    /// Puts the balloon, without its tail, in the clear place nearest to Pella's row: at its own width beside her or
    /// in the middle, and else across the screen, where the words take fewer lines.
    /// </summary>
    private bool PlaceSpeechApart(List<Rect> obstacles)
    {
        if (!m_RootOfSpeech.Active)
            return true;

        var near = m_RootOfPella.Active ? m_PellaHome.Y : 0;
        foreach (var width in (ReadOnlySpan<float>)[kSPEECH_WIDTH, Theme.ContentWidth])
        {
            SetSpeechWidth(width);
            var side = (Theme.ContentWidth - width) / 2;
            (float X, float Y, float Distance)? best = null;
            foreach (var x in (ReadOnlySpan<float>)[-side, side, 0])
            {
                m_RootOfSpeech.Position = new Vector2(x, near);
                if (
                    ClearShift(obstacles, kGUIDE_REACH) is { } shift
                    && (best == null || MathF.Abs(shift) < best.Value.Distance)
                )
                    best = (x, near + shift, MathF.Abs(shift));
            }
            if (best is { } place)
            {
                m_RootOfSpeech.Position = new Vector2(place.X, place.Y);
                m_RootOfTail.Active = false;
                PlaceUnderSpeech();
                return true;
            }
        }
        SetSpeechWidth(kSPEECH_WIDTH);
        return false;
    }

    /// <summary>Turns Pella towards her balloon when it stands apart from her.</summary>
    private void FaceSpeech() =>
        m_TextureOfPella.Node.Scale = new Vector2(m_RootOfSpeech.X >= m_RootOfPella.X ? 1 : -1, 1);

    /// <summary>
    /// Stands Pella again when what she keeps off has moved onto her or her balloon, as a screen that slides in does
    /// after the step has shown.
    /// </summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        m_SinceGuideCheck += Clock.Delta;
        if (m_SinceGuideCheck < kGUIDE_CHECK || !m_RootOfTutorial.Active || !m_RootOfSpeech.Active)
            return;

        m_SinceGuideCheck = 0;
        var obstacles = Obstacles();
        var covered =
            obstacles.Exists(BalloonArea().Overlaps) || m_RootOfPella.Active && obstacles.Exists(PellaArea().Overlaps);
        if (covered && !IsSame(obstacles, m_ListOfObstacle))
            PlaceGuide();
    }

    private Rect BalloonArea() => m_RootOfSpeech.Find("Balloon")!.Widget!.WorldRect;

    /// <summary>Whether nothing has moved by a unit or more, so that a guide who could not stand clear stays put.</summary>
    private static bool IsSame(List<Rect> one, List<Rect> other) =>
        one.Count == other.Count
        && one.Zip(other)
            .All(pair =>
                Vector2.Distance(pair.First.Min, pair.Second.Min) < 1
                && Vector2.Distance(pair.First.Max, pair.Second.Max) < 1
            );

    /// <summary>Pella's picture without its clear margins, wherever her bobbing takes it.</summary>
    private Rect PellaArea() =>
        m_TextureOfPella
            .LocalRect.Grow(new Vector2(-24, kPELLA_BOB - 12))
            .Transform(m_TextureOfPella.Node.Parent!.WorldMatrix);

    private bool IsClear(Rect area, List<Rect> obstacles) =>
        Node.Stage.Screen.Bounds.Contains(area) && !obstacles.Exists(area.Overlaps);

    /// <summary>
    /// Puts the balloon beside Pella, on the side where there is room, and turns her towards it. It slides up or down
    /// beside her, as little as it must, to keep clear; false when it cannot.
    /// </summary>
    private bool PlaceSpeech(List<Rect> obstacles)
    {
        var side = (Theme.ContentWidth - m_SpeechWidth) / 2;
        var facing = m_RootOfPella.X > 0 ? -1 : 1;
        m_TextureOfPella.Node.Scale = new Vector2(facing, 1);
        m_RootOfSpeech.Position = m_RootOfPella.Active ? new Vector2(facing * side, m_RootOfPella.Y) : Vector2.Zero;
        m_RootOfTail.X = -facing * (m_SpeechWidth / 2 - 8);
        PlaceUnderSpeech();

        var clear = true;
        if (m_RootOfPella.Active && m_RootOfSpeech.Active)
        {
            obstacles = [.. obstacles, PellaArea()];
            var shift = ClearShift(obstacles, kSPEECH_REACH);
            m_RootOfSpeech.Y += shift ?? 0;
            clear = shift != null;
        }
        else if (m_RootOfSpeech.Active)
        {
            clear = ClearShift(obstacles, 0) != null;
        }
        var reach = MathF.Max(0, m_LabelOfSpeech.Size.Y / 2 + 28 - kTAIL_MARGIN);
        m_RootOfTail.Y = Math.Clamp(m_RootOfPella.Y - m_RootOfSpeech.Y, -reach, reach);
        m_RootOfTail.Active = m_RootOfPella.Active;
        return clear;
    }

    /// <summary>The touch hint and the way back, which hang under the balloon.</summary>
    private void PlaceUnderSpeech()
    {
        m_RootOfTouchHint.Position = new Vector2(m_SpeechWidth / 2 - 48, -m_LabelOfSpeech.Size.Y / 2 - 28);

        // The way back hangs under the balloon, so that it reads as Pella's and never stands on a control of the screen.
        m_RootOfLobbyButton.Position = new Vector2(
            0,
            -m_LabelOfSpeech.Size.Y / 2 - 28 - Theme.Gap - Theme.ButtonHeight / 2
        );
    }

    /// <summary>The balloon with what hangs under it, shifted up or down, on the canvas.</summary>
    private Rect SpeechArea(float shift)
    {
        var half = m_LabelOfSpeech.Size.Y / 2 + 28;
        var bottom =
            m_RootOfLobbyButton.Active && m_RootOfLobbyButton.ContentBounds() is { } button
                ? m_RootOfLobbyButton.Y + button.Bottom * (1 + kLOBBY_PULSE)
            : m_RootOfTouchHint.Active ? -half - kHINT_REACH
            : -half;
        var area = new Rect(new Vector2(-m_SpeechWidth / 2, bottom), new Vector2(m_SpeechWidth / 2, half));
        // At its full size, which its popping in has not reached yet.
        var place = Matrix3x2.CreateTranslation(m_RootOfSpeech.Position + new Vector2(0, shift));
        return area.Transform(place * m_RootOfSpeech.Parent!.WorldMatrix);
    }

    /// <summary>The least shift, up or down, that keeps the balloon on the canvas and off what it must not cover.</summary>
    private float? ClearShift(List<Rect> obstacles, float reach)
    {
        for (var step = 0f; step <= reach; step += 8)
        {
            foreach (var shift in (ReadOnlySpan<float>)[step, -step])
            {
                if (IsClear(SpeechArea(shift), obstacles))
                    return shift;
            }
        }
        return null;
    }

    /// <summary>What Pella and her balloon keep off.</summary>
    private List<Rect> Obstacles()
    {
        var obstacles = new List<Rect>();
        foreach (var mark in GuideClearance.InSight(Node.Stage.Root, Node))
            if (mark.Node.ContentBounds() is { } bounds)
                obstacles.Add(bounds.Transform(mark.Node.WorldMatrix));
        if (m_IconArrow.Node.IsActiveInTree && m_IconArrow.Node.ContentBounds() is { } arrow)
            obstacles.Add(arrow.Transform(m_IconArrow.Node.WorldMatrix));
        foreach (var target in m_ListOfTargetObject)
            if (target.Node.TouchBox is { } box)
                obstacles.Add(box.LocalRect.Transform(target.Node.WorldMatrix));
        if (m_RootOfButton.Active)
            foreach (var button in m_RootOfButton.GetBelow<Button>())
                obstacles.Add(button.Node.TouchBox!.LocalRect.Transform(button.Node.WorldMatrix));
        foreach (var control in NamedControls(Node.Stage.Root, m_LabelOfSpeech.Text))
            if (!control.IsWithin(Node) && control.ContentBounds() is { } bounds)
                obstacles.Add(bounds.Transform(control.WorldMatrix));
        return obstacles;
    }

    /// <summary>The canvas points of a step's targets.</summary>
    public static IEnumerable<Vector2> TargetPoints(TutorialData step) =>
        step
            .TARGET.Where(target => target.X != 0 || target.Y != 0)
            .Select(target =>
                FixedPosition.GetOffset((FixedPosition.kTYPE)target.TYPE) + new Vector2(target.X, target.Y)
            );

    /// <summary>The buttons and tabs showing under a root whose words are among the marked words of a speech.</summary>
    public static IEnumerable<Node> NamedControls(Node root, string speech)
    {
        var named = Marked()
            .Matches(speech)
            .Select(match => match.Groups[1].Value.Trim())
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        if (named.Count == 0)
            yield break;
        foreach (var box in root.GetBelow<TouchBox>())
        {
            var control = box.Node;
            if (!box.IsRunning || control.Get<Button>() == null && control.Get<Toggle>() == null)
                continue;
            if (control.GetBelow<Label>().Any(label => label.IsRunning && named.Contains(label.PlainText.Trim())))
                yield return control;
        }
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\[b\](.+?)\[/b\]")]
    private static partial System.Text.RegularExpressions.Regex Marked();

    [Template(Constants.kPREFAB_UI_TUTORIAL)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Tutorial);
        m_RootOfTouchIgnore = root.Blocker().Node;
        m_RootOfTutorial = root.Child("Step");
        m_RootOfBlackBG = m_RootOfTutorial.Wash(Palette.Scrim).Node;
        m_RootOfTutorial.Blocker().Named("Next").Tappable(OnTouchDefault, gives: false);

        // Above the lifted targets, which join the overlay's own panel.
        var guide = m_RootOfTutorial.Child("Guide");
        guide.Add(new Panel { Depth = Depths.Tutorial + 5 });
        m_RootOfSpeech = guide.Child("Speech");
        m_RootOfSpeech.PopsIn();
        m_RootOfSpeech.Add<ToastClearance>();
        m_RootOfTail = m_RootOfSpeech.Plate(36, 36, Palette.Leaf, 6).Node;
        m_RootOfTail.Angle = 45;
        var balloon = m_RootOfSpeech.Plate(0, 0, Palette.Paper, 32).Outlined(Palette.Leaf, 4).Raised().Named("Balloon");
        m_LabelOfSpeech = m_RootOfSpeech
            .Paragraph("", kSPEECH_WIDTH - 56)
            .Aligned(Pivot.Left)
            .At(28 - kSPEECH_WIDTH / 2, 0);
        balloon.Around(m_LabelOfSpeech, 28, 28);
        m_RootOfTouchHint = m_RootOfSpeech.Child("Hint");
        var hint = m_RootOfTouchHint.Disc(44, Palette.Leaf).Outlined(Palette.Paper, 3).Node;
        hint.Glyph("Play", 24, Palette.White);
        hint.Pulses(0.15f);
        m_RootOfLobbyButton = m_RootOfSpeech
            .Button(TutorialTexts.ToLobby, OnTouchLobbyButton, width: 400)
            .Named("ToLobby")
            .Node;
        m_RootOfLobbyButton.Pulses(kLOBBY_PULSE);
        m_RootOfPella = guide.Child("Pella");
        m_TextureOfPella = m_RootOfPella.Figure(216, 256);
        m_TextureOfPella.Node.Bobs(kPELLA_BOB);
        m_TextureOfPella.Node.Add<ToastClearance>();

        var bottom = guide.BottomEdge();
        m_RootOfButton = bottom.Child("Buttons", 0, 104);
        m_RootOfButton.Button(TutorialTexts.SkipButton, OnTouchSkip, ButtonLook.Plain, 328).At(-172, 0);
        m_RootOfButton.Button(TutorialTexts.ContinueButton, OnTouchProgress, width: 328).At(172, 0);
    }
}
