/*
 * Drives one row of the gold pass list: the longer UpdateUI binds it to a table level, and the one
 * without parameters draws it again from the player's record. UpdateItems fills the reward slots,
 * and UpdateProgress compares the player's level with the row's to set lock, discs, track and
 * level-up button. A touch claims a reward, shows its name or buys the next level through
 * NetworkManager. Rows are pooled, so binding must undo what an earlier use has hidden.
 */
namespace Quillmoor.Game;

/// <summary>One level of the gold pass: its free reward, its gold rewards and the way to the next level.</summary>
public sealed partial class UIPassSlot : SObject
{
    private Node m_RootOfLockLevel = null!;
    private Node m_RootOfBG = null!;
    private Label m_LabelOfLevel = null!;
    private Node m_RootOfProgress = null!;
    /// <summary>
    /// Shown once the level is reached, whatever the name suggests: UpdateProgress turns it on when
    /// the player's level is at or above the row's.
    /// </summary>
    private Node m_RootOfNotOpen = null!;
    private Node m_RootOfGauge = null!;
    private Node m_RootOfGaugeBG = null!;
    private Node m_RootOfGaugeFromPrevious = null!;
    private Node m_RootOfGaugeFromPreviousFill = null!;
    private readonly List<UIShopPassItemSlot> m_ListOfPassItemSlot = [];
    private Node m_RootOfNextLevel = null!;
    private Label m_LabelOfNextLevel = null!;
    private UIShopPassItemSlot m_ItemSlotOfFree = null!;
    private PassData m_PassData = null!;
    private bool m_IsLastSlot;
    /// <summary>
    /// A copy of the purchase state, which OnTouchPassReward relies on. After a purchase it is
    /// brought up to date by the UpdateUI without parameters, so the rows must be redrawn before
    /// gold rewards can be claimed.
    /// </summary>
    private bool m_IsPurchasePass;

    public PassData Data => m_PassData;

    /// <summary>
    /// Looked up at each use and not kept, because UIGoldPass.RefreshUI replaces the record object
    /// with a new one.
    /// </summary>
    private UserPassData Record => DataManager.Instance.GetUserPassData(m_PassData.TYPE);

    /// <summary>Draws the row of a level for a newly opened popup.</summary>
    public void UpdateUI(PassData data, bool isPurchasePass, bool isLast)
    {
        Show();
        (m_PassData, m_IsPurchasePass, m_IsLastSlot) = (data, isPurchasePass, isLast);
        m_LabelOfLevel.Text = $"Lv.{data.LEVEL}";
        m_RootOfGauge.Active = m_RootOfBG.Active = m_RootOfGaugeBG.Active = true;
        // The first level has no row above it, so it gets no track leading up.
        m_RootOfGaugeFromPrevious.Active = TableManager.Instance.GetPassDatas(data.TYPE).FirstOrDefault() != data;
        UpdateItems();
        UpdateProgress();
    }

    /// <summary>Draws the row again from the player's record.</summary>
    public void UpdateUI()
    {
        m_IsPurchasePass = Record.PURCHASE_DT != 0;
        UpdateItems();
        UpdateProgress();
    }

    /// <summary>Leaves the row on the popup's paper, so that rows alternate.</summary>
    public void HideBackground() => m_RootOfBG.Active = false;

    /// <summary>The top level leads nowhere: no gauge below it and no level to buy.</summary>
    public void HideNextLevel()
    {
        // These stay hidden through a redraw: UpdateProgress does not touch m_RootOfGaugeBG and
        // keeps the other two off while m_IsLastSlot is set.
        m_RootOfGauge.Active = m_RootOfGaugeBG.Active = m_RootOfNextLevel.Active = false;
    }

    public void OnTouchFreeReward()
    {
        Sfx.Click();
        var (record, level) = (Record, m_PassData.LEVEL);
        if (record.FREE_REWARD.Exists(reward => reward.LEVEL == level))
            return;

        // A level not yet reached cannot be claimed, so the touch shows the reward's name instead.
        if (record.LEVEL < level)
        {
            m_ItemSlotOfFree.UpdateExplain();
            return;
        }

        NetworkManager.Instance.ReqObtainPassItem(
            m_PassData,
            false,
            () =>
            {
                Claimed(EventManager.kEVENT_NAME.PASS_FREE);
                m_ItemSlotOfFree.ShowObtain();
            }
        );
    }

    public void OnTouchPassReward(Node obj)
    {
        Sfx.Click();
        var (record, level) = (Record, m_PassData.LEVEL);
        // The level is checked before the purchase, so a reward further up shows its name even to
        // a player without the pass. On a reached level without the pass, the touch does nothing
        // more.
        if (record.LEVEL < level)
        {
            // The node is named after its position, so PassItem1 gives 1 and picks the second
            // slot.
            if (int.TryParse(obj.Name[^1..], out var position) && position < m_ListOfPassItemSlot.Count)
                m_ListOfPassItemSlot[position].UpdateExplain();
            return;
        }

        if (!m_IsPurchasePass || record.PASS_REWARD.Exists(reward => reward.LEVEL == level))
            return;

        NetworkManager.Instance.ReqObtainPassItem(
            m_PassData,
            true,
            () =>
            {
                Claimed(EventManager.kEVENT_NAME.PASS_PAY);
                // One request claims the level's whole gold reward, so every gold slot of the row
                // is marked.
                foreach (var slot in m_ListOfPassItemSlot)
                    slot.ShowObtain();
            }
        );
    }

    public void OnTouchNextLevel()
    {
        Sfx.Click();
        if (DataManager.Instance.HasItem((int)kITEM.DIA, m_PassData.NEXT_QTY))
        {
            NetworkManager.Instance.ReqPassLevelUp(
                m_PassData,
                () =>
                {
                    // Gaining a level changes the header, this row and the next one, so the whole
                    // popup is asked to redraw.
                    GameManager.Instance.Notify<UIGoldPass>(UIGoldPass.kNOTIFY.Refresh);
                    LobbyRoutes.UpdatePassRedDots();
                }
            );
            return;
        }

        UIDiaBuyPopup.Offer(m_PassData.NEXT_QTY);
    }

    public override void DisposeObject()
    {
        // Brings any lifted bubble back under its slot before the row goes to the pool; otherwise
        // it would stay behind in the popup's panel.
        m_ItemSlotOfFree.DisposeObject();
        foreach (var slot in m_ListOfPassItemSlot)
            slot.DisposeObject();
        PoolManager.Instance.Push<UIPassSlot>(this);
    }

    private void Claimed(EventManager.kEVENT_NAME name)
    {
        EventManager.Instance.AppEvent(name, null, false, $"{m_PassData.LEVEL}");
        LobbyRoutes.UpdatePassRedDots();
    }

    private void UpdateItems()
    {
        var record = Record;
        if (m_PassData.FREE_REWARD.FirstOrDefault() is { } free)
            m_ItemSlotOfFree.UpdateUI(record, m_PassData, free, m_IsPurchasePass);
        else
            m_ItemSlotOfFree.Hide();

        // Slots without a reward in the table are hidden, and rewards beyond the number of slots
        // are not drawn.
        foreach (var (position, slot) in m_ListOfPassItemSlot.Index())
        {
            if (position < m_PassData.PASS_REWARD.Count)
                slot.UpdateUI(record, m_PassData, m_PassData.PASS_REWARD[position], m_IsPurchasePass);
            else
                slot.Hide();
        }
    }

    private void UpdateProgress()
    {
        // For a player at level 5, row 4 has both pieces of its track filled, row 5 is outlined
        // with only its upper piece filled, and row 6 is locked. Only row 5 can offer the next
        // level, and only with the pass bought.
        var (reached, level) = (Record.LEVEL, m_PassData.LEVEL);
        m_RootOfLockLevel.Active = reached < level;
        m_RootOfProgress.Active = reached == level;
        m_RootOfNotOpen.Active = reached >= level;
        m_LabelOfLevel.Color = reached >= level ? Palette.White : Palette.Muted;
        m_RootOfGaugeFromPreviousFill.Active = reached >= level;
        m_RootOfGauge.Active = !m_IsLastSlot && reached > level;

        // The top row's button would sell a level beyond the last one.
        m_RootOfNextLevel.Active = m_IsPurchasePass && reached == level && !m_IsLastSlot;
        m_LabelOfNextLevel.Text = $"{m_PassData.NEXT_QTY}";
    }
}
