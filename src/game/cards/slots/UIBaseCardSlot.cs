/*
 * Holds the card data and the drawing that the small, large, draw and contest cards share. Both
 * Init overloads end in the first one, which stores the type, rows and callback, then draws the
 * element, grade and picture, and last calls the virtual UpdateUI, where subclasses add their
 * frame and marks. Init has to come before the other drawing methods, since they read
 * m_UserCardData and m_CardData. The favor is separate: Init hides it, and UpdateCardFavor or
 * ShowFavor brings it back afterwards.
 */
namespace Quillmoor.Game;

/// <summary>Draws what every card shows: its picture, element, grade, level, growth and favor.</summary>
public abstract partial class UIBaseCardSlot : SObject
{
    protected Sprite m_SpriteOfFrame = null!;
    protected UserCardData m_UserCardData = null!;
    protected CardData m_CardData = null!;
    protected kTYPE m_Type;

    private readonly List<Node> m_ListOfGrowthBG = [];
    private readonly List<Node> m_ListOfGrowthState = [];
    private readonly List<Node> m_ListOfBloomState = [];
    private Image m_TextureOfIllust = null!;
    private Sprite m_SpriteOfProperties = null!;
    private Label m_LabelOfLevel = null!;
    private Sprite m_SpriteOfGrade = null!;
    private Label? m_LabelOfFavor;
    private Node? m_RootOfFavor;
    private float kGRADE_POS_SSR;
    private float kGRADE_POS_SR;
    private float kGRADE_POS_R;
    private float kGRADE_POS_N;
    private Action? m_Callback;

    /// <summary>Decides what a touch does.</summary>
    public enum kTYPE
    {
        Upgrade = 0,
        Report = 1,
        Shop = 2,
        Gacha = 3,
        PVP = 4,
    }

    /// <summary>Shows an owned card; without a row, the card's own is looked up.</summary>
    public void Init(kTYPE type, UserCardData userCardData, CardData? cardData, Action? callback)
    {
        (m_Type, m_UserCardData, m_Callback) = (type, userCardData, callback);
        m_CardData = cardData ?? userCardData.GetData()!;
        // A pooled slot can still show the favor of its last card, because the subclasses'
        // DisposeObject goes to the pool without calling the base one.
        m_RootOfFavor?.Active = false;
        SpriteManager.Instance.UpdateReportSelectSprite(m_SpriteOfProperties, (int)m_CardData.PROPERTIES);
        UpdateGradeSprite();
        UpdateIllust();
        UpdateUI();
    }

    /// <summary>Shows a card that the player need not own, as it is when new.</summary>
    public void Init(kTYPE type, int index, Action? callback)
    {
        m_LabelOfFavor?.Text = "";
        Init(type, new UserCardData { INDEX = index, LEVEL = 1 }, null, callback);
    }

    public virtual void UpdateUI()
    {
        m_LabelOfLevel.Text = $"LV. {m_UserCardData.LEVEL}";
        UpdateUpgradeState();
        Show();
    }

    /// <summary>
    /// Follows DISPLAY, the choice of picture, while GetIllustName goes by ACTIVATION and
    /// UpdateTempActivationIllust by neither.
    /// </summary>
    public void UpdateIllust()
    {
        SpriteManager.Instance.UpdateCardTexture(m_TextureOfIllust, m_CardData.CARD_NAME.For(m_UserCardData.DISPLAY));
        Show();
    }

    /// <summary>Shows the activated picture whichever was chosen, while the activation plays.</summary>
    public void UpdateTempActivationIllust()
    {
        UpdateUpgradeState();
        SpriteManager.Instance.UpdateCardTexture(m_TextureOfIllust, m_CardData.CARD_NAME.AFTER);
    }

    public void UpdateGradeSprite()
    {
        SpriteManager.Instance.UpdateCardGrade(m_SpriteOfGrade, m_CardData.GRADE);
        // A grade outside these four keeps the position that the sprite already has.
        m_SpriteOfGrade.Node.X = m_CardData.GRADE switch
        {
            CardData.kGRADE.N => kGRADE_POS_N,
            CardData.kGRADE.R => kGRADE_POS_R,
            CardData.kGRADE.SR => kGRADE_POS_SR,
            CardData.kGRADE.SSR => kGRADE_POS_SSR,
            _ => m_SpriteOfGrade.Node.X,
        };
    }

    /// <summary>Shows the favor of the player's own copy of the card, if there is one.</summary>
    public void UpdateCardFavor()
    {
        // Looked up by index rather than read from m_UserCardData, which may be a row made up by
        // the index overload of Init.
        var owned = DataManager.Instance.GetUserCard(m_CardData.INDEX);
        m_RootOfFavor?.Active = owned != null;
        if (owned != null)
            m_LabelOfFavor?.Text = $"{owned.FAVOR}";
    }

    public void OnTouch()
    {
        if (m_Type == kTYPE.Upgrade)
            GameManager.Instance.Push<UICardUpgrade>(OpenInPlaceOfList, Constants.kPREFAB_UI_UPGRADE_CARD_UPGRADE);
        else if (m_Type != kTYPE.Gacha)
            m_Callback?.Invoke();
    }

    /// <summary>Works out the card's red dot again; each check writes the flag itself.</summary>
    public void RefrashUpgrade()
    {
        var data = DataManager.Instance;
        // The || stops at the first check that returns true, so the later ones do not run and
        // cannot write over its flag; the result itself is not needed.
        _ =
            data.CanObtainUpgradeReward(m_UserCardData)
            || data.RequireGrowth(m_UserCardData, m_CardData)
            || data.RequireActivation(m_UserCardData, m_CardData);
    }

    public virtual bool GetCheck() => false;

    public UserCardData GetUserCardData() => m_UserCardData;

    public CardData GetData() => m_CardData;

    public int GetFavor() => m_UserCardData.FAVOR;

    public int GetIndex() => m_CardData.INDEX;

    public int GetLevel() => m_UserCardData.LEVEL;

    public string GetIllustName() =>
        m_UserCardData.ACTIVATION > 0 ? m_CardData.ILLUST_NAME.AFTER : m_CardData.ILLUST_NAME.BEFORE;

    public Vector2 GetCardSize() => m_SpriteOfFrame.Size;

    /// <summary>Grids order their slots by this name.</summary>
    public void SetName(string name) => Node.Name = name;

    public override void DisposeObject() => m_RootOfFavor?.Active = false;

    /// <summary>
    /// The base UpdateUI does not call this, so a subclass has to, or a reused slot keeps the frame
    /// of its last card.
    /// </summary>
    protected void UpdateFrame(bool isBig) =>
        SpriteManager.Instance.UpdateCardFrame(m_SpriteOfFrame, m_CardData.GRADE, isBig);

    /// <summary>Shows a favor that is not the player's own, such as an opponent's.</summary>
    protected void ShowFavor(int favor)
    {
        m_RootOfFavor?.Active = true;
        m_LabelOfFavor?.Text = $"{favor}";
    }

    private void UpdateUpgradeState()
    {
        // The step list ends with the activation, which is no growth step, so one is taken off: 4
        // entries give 3 growth marks, and GROWTH 2 lights the first 2 of them. An activated card
        // hides the marks and their backgrounds and shows the bloom nodes instead.
        var growthCount = TableManager.Instance.GetUpgradeItemList(m_CardData).Count - 1;
        var isActivated = m_UserCardData.ACTIVATION != 0;
        // The three lists are read by the same step, so the background and bloom lists need at
        // least as many nodes as the growth list.
        foreach (var (step, mark) in m_ListOfGrowthState.Index())
        {
            mark.Parent!.Active = step < growthCount;
            mark.Active = !isActivated && step < m_UserCardData.GROWTH;
            m_ListOfGrowthBG[step].Active = !isActivated;
            m_ListOfBloomState[step].Active = isActivated;
        }
    }

    private void OpenInPlaceOfList(UICardUpgrade screen)
    {
        screen.Init(m_CardData, m_UserCardData);
        GameManager.Instance.Hide<UICardList>();
    }
}
