namespace Quillmoor.Game;

/// <summary>A small card that can be picked for a contest, stand in the picked row, or show what it gained.</summary>
public class UISampleCardSlot : UIBaseCardSlot
{
    private Node? m_RootOfCheck;
    private Node? m_RootOfCardInfo;
    private Label m_LabelOfObtainEx = null!;
    private Sprite m_SpriteOfExBar = null!;
    private Label? m_LabelOfTitleName;
    private bool m_IsDuplication;
    private bool m_IsSampleResult;
    private bool m_IsCheck;
    private Action<Type, UserCardData>? m_Callback;

    public void UpdateUI(kTYPE type, UserCardData userCardData, Action<Type, UserCardData>? callback)
    {
        Init(type, userCardData, null, ReportTouch);
        m_LabelOfTitleName?.Text = Wording.Of(userCardData.INDEX);
        (m_Callback, m_IsCheck) = (callback, false);
        UpdateMark();
        UpdateFrame(isBig: false);
        m_RootOfCardInfo?.Active = false;
    }

    public virtual void UpdateUI(UserCardData userCardData, Action<Type, UserCardData>? callback) =>
        UpdateUI(kTYPE.Report, userCardData, callback);

    /// <summary>Shows the card as one of the picked row.</summary>
    public void UpdateDuplicationUI(UserCardData userCardData, Action<Type, UserCardData>? callback)
    {
        m_IsDuplication = true;
        HideName();
        UpdateUI(userCardData, callback);
        UpdateCardFavor();
    }

    /// <summary>Shows the experience just gained, how far the card is into its level, and the favor that it has now.</summary>
    public void UpdatInfoUI(int obtainEx)
    {
        int ExpToPass(int level) => TableManager.Instance.GetNextExp(m_CardData.GRADE, level, m_UserCardData.EXP, true);

        m_RootOfCardInfo?.Active = true;
        m_LabelOfObtainEx.Text = $"+{obtainEx}";
        var (previous, next) = (ExpToPass(GetLevel() - 1), ExpToPass(GetLevel()));
        m_SpriteOfExBar.FillAmount = previous == next ? 0 : (float)(m_UserCardData.EXP - previous) / (next - previous);
        base.UpdateUI();
        // The favor was shown when the card was picked, and a level gained since has raised it.
        UpdateCardFavor();
    }

    /// <summary>Whether the card stands at the last level of its grade, where nothing takes it further.</summary>
    public bool IsAtLastLevel => m_UserCardData.LEVEL >= TableManager.Instance.GetGradeLastLevel(m_CardData.GRADE);

    /// <summary>Says in place of the gain that the card is at its cap, or at its last level, and gained nothing.</summary>
    public void ShowCapped() =>
        m_LabelOfObtainEx.Text = Wording.Of(IsAtLastLevel ? ReportTexts.TopLevel : ReportTexts.Capped);

    public void UpdateMark() => m_RootOfCheck?.Active = m_IsCheck && !m_IsDuplication;

    public void ChangeCheck()
    {
        m_IsCheck = !m_IsCheck;
        UpdateMark();
    }

    public override bool GetCheck() => m_IsCheck;

    public void SetSampleResult() => m_IsSampleResult = true;

    public void UpdateDisposeSlot()
    {
        m_LabelOfTitleName?.Node.Active = true;
        (m_IsDuplication, m_IsSampleResult, m_CardData, m_Callback) = (false, false, null!, null);
        UpdateMark();
    }

    public override void DisposeObject()
    {
        UpdateDisposeSlot();
        PoolManager.Instance.Push<UISampleCardSlot>(this);
    }

    protected void HideName() => m_LabelOfTitleName?.Node.Active = false;

    /// <summary>The name, or the gained experience in its place, reaches 80 below the card.</summary>
    [Template(Constants.kPREFBA_UI_CARD_SAMPLE_CARD_SLOT)]
    protected void BuildSampleCard()
    {
        const float foot = -SmallHeight / 2;
        BuildSmallCard();
        this.TutorialTarget();
        m_LabelOfTitleName = Node.Label("", TypeSize.Small, SmallWidth + 10).InBold().At(0, foot - 38);

        m_RootOfCheck = Node.Child("Check").Hidden();
        m_RootOfCheck.Plate(SmallWidth, SmallHeight, Palette.DeepLeaf.WithAlpha(0.5f), 14).Outlined(Palette.Leaf, 5);
        var tick = m_RootOfCheck.Disc(68, Palette.Leaf).Outlined(Palette.Paper, 4).Node;
        tick.Glyph("Check", 44, Palette.White);
        tick.PopsIn();
        // Under the favor, which stays readable on a picked card.
        m_RootOfCheck.SiblingIndex = Node.Find("Favor")!.SiblingIndex;

        m_RootOfCardInfo = Node.Child("Gain", 0, foot - 36).Hidden();
        m_SpriteOfExBar = m_RootOfCardInfo.SpriteGauge(SmallWidth - 12, 14, Palette.Leaf);
        m_LabelOfObtainEx = m_RootOfCardInfo
            .Label("", TypeSize.Body, SmallWidth)
            .OverPicture(Palette.DeepLeaf)
            .At(0, -28);
    }

    private void ReportTouch()
    {
        if (!m_IsSampleResult)
            m_Callback?.Invoke(GetType(), m_UserCardData);
    }
}
