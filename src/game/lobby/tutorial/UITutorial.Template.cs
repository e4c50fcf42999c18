namespace Quillmoor.Game;

public sealed partial class UITutorial
{
    private const float kSPEECH_WIDTH = 456;
    private const float kSPEECH_REACH = 200;
    private const float kTAIL_MARGIN = 32;

    /// <summary>
    /// Puts the balloon beside Pella, on the side where there is room, and turns her towards it. It slides up or down
    /// beside her, as little as it must, to keep off the screen's heading, what the tour explains there, the arrow and
    /// the lifted controls.
    /// </summary>
    private void PlaceSpeech()
    {
        var side = (Theme.ContentWidth - kSPEECH_WIDTH) / 2;
        var facing = m_RootOfPella.X > 0 ? -1 : 1;
        m_TextureOfPella.Node.Scale = new Vector2(facing, 1);
        m_RootOfSpeech.Position = m_RootOfPella.Active ? new Vector2(facing * side, m_RootOfPella.Y) : Vector2.Zero;
        m_RootOfTail.X = -facing * (kSPEECH_WIDTH / 2 - 8);
        m_RootOfTouchHint.Position = new Vector2(kSPEECH_WIDTH / 2 - 48, -m_LabelOfSpeech.Size.Y / 2 - 28);

        // The way back hangs under the balloon, so that it reads as Pella's and never stands on a control of the screen.
        m_RootOfLobbyButton.Position = new Vector2(
            0,
            -m_LabelOfSpeech.Size.Y / 2 - 28 - Theme.Gap - Theme.ButtonHeight / 2
        );

        if (m_RootOfPella.Active && m_RootOfSpeech.Active)
            m_RootOfSpeech.Y += ClearShift();
        var reach = MathF.Max(0, m_LabelOfSpeech.Size.Y / 2 + 28 - kTAIL_MARGIN);
        m_RootOfTail.Y = Math.Clamp(m_RootOfPella.Y - m_RootOfSpeech.Y, -reach, reach);
        m_RootOfTail.Active = m_RootOfPella.Active;
    }

    /// <summary>The least shift, up or down, that keeps the balloon on the canvas and off what it must not cover.</summary>
    private float ClearShift()
    {
        var half = m_LabelOfSpeech.Size.Y / 2 + 28;
        var bottom = m_RootOfLobbyButton.Active ? m_RootOfLobbyButton.Y - Theme.ButtonHeight / 2 : -half - 50;
        var area = new Rect(new Vector2(-kSPEECH_WIDTH / 2, bottom), new Vector2(kSPEECH_WIDTH / 2, half));
        var obstacles = Obstacles();
        var screen = Node.Stage.Screen.Bounds;
        for (var step = 0f; step <= kSPEECH_REACH; step += 8)
        {
            foreach (var shift in (ReadOnlySpan<float>)[step, -step])
            {
                var world = area.Transform(Matrix3x2.CreateTranslation(0, shift) * m_RootOfSpeech.WorldMatrix);
                if (screen.Contains(world) && !obstacles.Exists(world.Overlaps))
                    return shift;
            }
        }
        return 0;
    }

    private List<Rect> Obstacles()
    {
        var obstacles = new List<Rect>();
        foreach (var mark in Node.Stage.Root.GetBelow<GuideClearance>())
            if (mark.IsRunning && mark.Node.ContentBounds() is { } bounds)
                obstacles.Add(bounds.Transform(mark.Node.WorldMatrix));
        if (m_IconArrow.Node.IsActiveInTree && m_IconArrow.Node.ContentBounds() is { } arrow)
            obstacles.Add(arrow.Transform(m_IconArrow.Node.WorldMatrix));
        foreach (var target in m_ListOfTargetObject)
            if (target.Node.TouchBox is { } box)
                obstacles.Add(box.LocalRect.Transform(target.Node.WorldMatrix));
        return obstacles;
    }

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
        m_RootOfLobbyButton.Pulses();
        m_RootOfPella = guide.Child("Pella");
        m_TextureOfPella = m_RootOfPella.Figure(216, 256);
        m_TextureOfPella.Node.Bobs(8);

        var bottom = guide.BottomEdge();
        m_RootOfButton = bottom.Child("Buttons", 0, 104);
        m_RootOfButton.Button(TutorialTexts.SkipButton, OnTouchSkip, ButtonLook.Plain, 328).At(-172, 0);
        m_RootOfButton.Button(TutorialTexts.ContinueButton, OnTouchProgress, width: 328).At(172, 0);
    }
}
