/*
 * Draws one stage's marker and answers its touch. UIChapter pops it, calls UpdateUI, sets its
 * position and marks the next stage with UpdateActive; AimArrow comes last, as it compares
 * positions. The Next node holds the glow, the sparkles and the arrow, and is switched together
 * with the flag that makes the body pulse. A touch explains a locked stage, opens the start popup
 * for a report or enters another kind of stage directly.
 */
namespace Quillmoor.Game;

/// <summary>A stage's marker on the map, with its number and the stars earned there.</summary>
public sealed class UIChapterStageSlot : SObject
{
    private const string kNAME_DAFULT_ICON_ABLE = "Icon_Stage_{0}";
    private const string kNAME_DAFULT_ICON_DISABLE = "Icon_Stage_{0}_Disabled";
    private const string kNAME_TAG_ABLE = "Stage_NameTag";
    private const string kNAME_TAG_DISABLE = "Stage_NameTag_Disabled";
    private const string kACTIVE = "Active";
    private const int kTUTORIAL_STAGES = 2;
    private const float kARROW_SIZE = 52;
    private const float kARROW_BOB = 10;

    // Over the marker pointing down, then beside it pointing in, clear of its number below.
    private static readonly (Vector2 Place, float Angle)[] kARROW_PLACES =
    [
        (new Vector2(0, 112), 0),
        (new Vector2(-104, 16), 90),
        (new Vector2(104, 16), -90),
    ];

    private readonly Color m_ColorOfAble = Palette.Ink;
    private readonly Color m_ColorOfDisable = Palette.White;
    private int m_OrderIndex;
    private Label m_LabelOfStage = null!;
    private Node[] m_ObjectOfStar = [];
    private Node m_RootOfStar = null!;
    private Sprite m_SpriteOfIcon = null!;
    private Sprite m_SpriteOfNameTag = null!;
    private Node m_RootOfActiveOnParticle = null!;
    private Node m_RootOfArrow = null!;
    private Animator m_Animator = null!;
    private StageData m_Data = new();
    /// <summary>
    /// Taken when UpdateUI runs and read by OnTouch, so a stage that opens later stays locked here
    /// until the next UpdateUI.
    /// </summary>
    private bool m_IsConditionEnter;

    /// <summary>The stage's place in its chapter, counted from 1.</summary>
    public int orderIndex
    {
        get => m_OrderIndex;
        set => m_OrderIndex = value;
    }

    public int stageIndex
    {
        get => m_Data.INDEX;
        // Writes into the StageData that the slot was given, an object it shares with the list it
        // came from.
        set => m_Data.INDEX = value;
    }

    /// <summary>
    /// Here stageIndex is the place in the chapter, so the third stage of chapter 2 reads "2-3";
    /// the property of the same name is the data's INDEX instead.
    /// </summary>
    public void UpdateUI(int stageIndex, StageData data)
    {
        (m_OrderIndex, m_Data) = (stageIndex, data);
        m_IsConditionEnter = DataManager.Instance.IsConditionReportEnter(data);
        m_LabelOfStage.Text = $"{data.CHAPTER}-{stageIndex}";
        Node.Tag = data.CHAPTER == 1 && stageIndex <= kTUTORIAL_STAGES ? nameof(kTAG.Tutorial) : nameof(kTAG.Untagged);

        // A stage without a record has 0 stars. With 2, places 0 and 1 are lit, and place 2 shows
        // the empty star that lies beneath.
        var stars = DataManager.Instance.GetUserReportDataWithIndxe(data.INDEX)?.MAX_STAR ?? 0;
        m_RootOfStar.Active = data.TYPE == StageData.kTYPE.REPORT;
        foreach (var (index, star) in m_ObjectOfStar.Index())
            star.Active = index < stars;

        var (icon, tag, color) = m_IsConditionEnter
            ? (kNAME_DAFULT_ICON_ABLE, kNAME_TAG_ABLE, m_ColorOfAble)
            : (kNAME_DAFULT_ICON_DISABLE, kNAME_TAG_DISABLE, m_ColorOfDisable);
        SpriteManager.Instance.UpdateCommon(m_SpriteOfIcon, string.Format(icon, (int)data.TYPE), true);
        SpriteManager.Instance.UpdateCommon(m_SpriteOfNameTag, tag);
        m_LabelOfStage.Color = color;
        // A pooled slot may still be marked from its last use; UIChapter marks the next stage
        // after this call.
        UpdateActive(false);
        Show();
    }

    /// <summary>Marks the stage as the next one to play.</summary>
    public void UpdateActive(bool isActive)
    {
        m_RootOfActiveOnParticle.Active = isActive;
        m_Animator.SetFlag(kACTIVE, isActive);
    }

    /// <summary>
    /// Hangs the arrow over the marker, or else beside it, wherever it keeps clear of the other markers, their numbers
    /// and stars; the areas are in the map's space.
    /// </summary>
    public void AimArrow(IReadOnlyList<Rect> others)
    {
        // The arrow's box is 52 by 72, with 10 to spare each way for the bob. A neighbour 150
        // straight above covers heights 62 to 238 and meets the first place, 76 to 148. The left
        // place spans x -130 to -78, clear of that neighbour's edge at -68, and is taken. If none
        // of the places is clear, the first one is used.
        foreach (var (place, angle) in kARROW_PLACES)
        {
            (m_RootOfArrow.Position, m_RootOfArrow.Angle) = (place, angle);
            var area = Rect.Around(Node.Position + place, new Vector2(kARROW_SIZE, kARROW_SIZE + 2 * kARROW_BOB));
            if (!others.Any(area.Overlaps))
                return;
        }
        (m_RootOfArrow.Position, m_RootOfArrow.Angle) = kARROW_PLACES[0];
    }

    /// <summary>The marker's own area in the map's space, with its number and stars.</summary>
    public Rect Area => Rect.Around(Node.Position, new Vector2(136, 176));

    // The tour's arrow says the same, and one arrow is enough.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (m_RootOfArrow.Active == UITutorialIcon.IsPointing)
            m_RootOfArrow.Active = !UITutorialIcon.IsPointing;
    }

    public void OnTouch()
    {
        Sfx.Click();
        if (!m_IsConditionEnter)
            UIToast.Say(ChapterTexts.Locked, about: this);
        else if (m_Data.TYPE == StageData.kTYPE.REPORT)
            UIChapterStartPopup.Open(m_Data);
        else
            m_Data.IfEnterable(() => StoryManager.Instance.EnterReport(m_Data));
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIChapterStageSlot>(this);

    /// <summary>
    /// UpdateUI sets the flag before Show, so it is set again from the Next node when the slot is
    /// switched on.
    /// </summary>
    protected override void OnEnable() => m_Animator.SetFlag(kACTIVE, m_RootOfActiveOnParticle.Active);

    [Template(Constants.kPREFAB_UI_CHAPTER_STAGE_SLOT)]
    private void Build()
    {
        // The same size as Area, by which other arrows keep clear of this marker, so the two
        // should change together.
        Node.Add(new Widget { Size = new Vector2(136, 176) }).Tappable(OnTouch);
        m_RootOfActiveOnParticle = Node.Child("Next").Hidden();
        m_RootOfActiveOnParticle.Icon("Fx_Glow", 230).Colored(Palette.Cream).Node.Blinks();
        m_RootOfActiveOnParticle.Sparkles(170, 150, 6);
        m_RootOfArrow = m_RootOfActiveOnParticle.Child("Arrow");
        // The bob moves the icon inside the arrow's node, so it leaves alone the place and angle
        // that AimArrow gives that node.
        m_RootOfArrow.Icon("Stage_Arrow", 52).Node.Bobs(kARROW_BOB);

        // The clips scale only this node, so the name tag, which hangs outside it, keeps its size.
        var body = Node.Child("Body");
        m_SpriteOfIcon = body.Icon("", 120);
        m_RootOfStar = body.Child("Stars", 0, 58);
        m_RootOfStar.Stars(StarRow.kEMPTY, 38, 10);
        m_ObjectOfStar = [.. m_RootOfStar.Stars(StarRow.kLIT, 38, 10).Select(star => star.Node)];
        m_SpriteOfNameTag = Node.Sprite(kNAME_TAG_ABLE, 104, 44).At(0, -62);
        m_LabelOfStage = m_SpriteOfNameTag.Node.Label("", TypeSize.Body, 88).InBold().At(0, 2);

        // The Rest clip has no length and only puts the scale back to 1, wherever the pulse was
        // cut off.
        m_Animator = Node.Add<Animator>()
            .Add(new Clip("Rest", 0).Scale(body, (0, 1)))
            .Add(new Clip(kACTIVE, 1.4f) { Loops = true }.Scale(body, (0, 1), (0.7f, 1.08f), (1.4f, 1)))
            .OnFlag(kACTIVE, true, kACTIVE)
            .OnFlag(kACTIVE, false, "Rest");
    }
}
