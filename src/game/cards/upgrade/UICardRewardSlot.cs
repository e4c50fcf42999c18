/*
 * Shows one level's reward and lets the player claim it. UpdateUI stores the level and card, and
 * UpdateButton then shows the lock, the claim button or the check mark. A touch on whichever is
 * shown reaches OnTouch, which answers with a toast or sends the claim; OnClaimed fetches the card
 * again and redraws. Slots go back to a pool, so UpdateUI has to set the content anew.
 */
namespace Quillmoor.Game;

/// <summary>The reward of one card level: locked, waiting or claimed.</summary>
public sealed class UICardRewardSlot : SObject
{
    public const float Height = 116;

    private const int kTEXT_LEVEL_TOO_LOW = 50306;
    private const int kTEXT_ALREADY_CLAIMED = 50307;
    private const int kTEXT_LEVEL = 50530;
    private const int kTEXT_CLAIM = 44027;
    private const int kITEM_MAX_SIZE = 90;

    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfQTY = null!;
    private Node m_RootOfCheck = null!;
    private Node m_RootOfDisableButton = null!;
    private Node m_RootOfEnableButton = null!;
    private Sprite m_SpriteOfItem = null!;
    private Particles m_Burst = null!;
    private int m_Level;
    private UserCardData m_UserCardData = null!;

    private bool IsReached => m_UserCardData.LEVEL >= m_Level;

    public void UpdateUI(int level, UserCardData userData, IndexQtyData data)
    {
        (m_Level, m_UserCardData) = (level, userData);
        m_LabelOfQTY.Text = data.QTY.ParseToQtyFormat();
        m_LabelOfLevel.Text = Wording.Of(kTEXT_LEVEL, level);
        SpriteManager.Instance.UpdateItem(m_SpriteOfItem, data.INDEX, size: kITEM_MAX_SIZE);
        UpdateButton();
    }

    /// <summary>
    /// Entries in REWARD are keyed by level here, not by item: INDEX is compared with m_Level.
    /// </summary>
    public bool CheckObtain() => m_UserCardData.REWARD.Exists(taken => taken.INDEX == m_Level);

    public void OnTouch()
    {
        // The level is tested first, then the claim, so a request goes out just for a reached,
        // unclaimed level.
        if (!IsReached)
            UIToast.Say(kTEXT_LEVEL_TOO_LOW, about: this);
        else if (CheckObtain())
            UIToast.Say(kTEXT_ALREADY_CLAIMED, about: this);
        else
            NetworkManager.Instance.ReqCardObtainReward(m_UserCardData.INDEX, m_Level, OnClaimed);
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UICardRewardSlot>(this);

    private void UpdateButton()
    {
        // The conditions exclude one another, so one state shows: a claimed reward gets the check
        // whatever the level, an unclaimed one the lock below m_Level and the claim button from it
        // on.
        m_RootOfCheck.Active = CheckObtain();
        m_RootOfDisableButton.Active = !CheckObtain() && !IsReached;
        m_RootOfEnableButton.Active = !CheckObtain() && IsReached;
    }

    private void OnClaimed()
    {
        Sfx.Play(kSFX.LEVEL_REWARDS);
        m_Burst.Play();
        // Must come before UpdateButton, because CheckObtain reads the claimed levels from this
        // card.
        m_UserCardData = DataManager.Instance.GetUserCard(m_UserCardData.INDEX)!;
        UpdateButton();
        GameManager.Instance.Notify<UICardUpgrade>(UICardUpgrade.kNOTIFY.RefreshData);
        GameManager.Instance.Notify<UICardUpgrade>(UICardUpgrade.kNOTIFY.ActiveGrowthRedDot);
        GameManager.Instance.Notify<UICardUpgrade>(UICardUpgrade.kNOTIFY.ActiveActivationRedDot);
    }

    [Template(Constants.kPREFAB_UI_UPGRADE_CARD_REWARD_SLOT)]
    private void Build()
    {
        const float buttonX = 196;
        Node.Card(576, Height);
        var level = Node.Plate(132, 56, Palette.Mint, Theme.Round).At(-206, 0).Node;
        m_LabelOfLevel = level.Label("", TypeSize.Body, 116).InBold().Colored(Palette.DeepLeaf);
        m_SpriteOfItem = Node.Icon("", kITEM_MAX_SIZE, SpriteManager.kATLAS.Item).At(-76, 0);
        m_LabelOfQTY = Node.Label("", TypeSize.Large, 130).InBold().FromLeft().At(-22, 0);

        m_RootOfEnableButton = Node.Button(kTEXT_CLAIM, OnTouch, width: 152, height: 76).At(buttonX, 0).Node;
        m_RootOfDisableButton = Node.Button("", OnTouch, ButtonLook.Disabled, 152, 76)
            .Named("Locked")
            .At(buttonX, 0)
            .Node;
        m_RootOfDisableButton.Glyph("Lock", 36, Palette.White).At(0, 3);
        m_RootOfCheck = Node.Disc(64, Palette.Mint).Named("Claimed").At(buttonX, 0).Tappable(OnTouch).Node;
        m_RootOfCheck.Glyph("Check", 42, Palette.Leaf);
        m_Burst = Node.Burst(16, 110).At(-76, 0);
        // The burst is for a claim, so it must not play when a slot is merely shown.
        m_Burst.PlaysOnEnable = false;
    }
}
