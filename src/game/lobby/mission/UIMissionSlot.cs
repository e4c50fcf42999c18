/*
 * Shows a mission's text, reward and progress, and works out whether it can be claimed, started
 * from here, or is done. UpdateUI with a mission stores it and runs the parameterless UpdateUI,
 * which can be called again later to read fresh counts. The result is kept in m_CurrentButtonType,
 * by which UIMission sorts its rows. A claim goes through NetworkManager, and its callback
 * notifies UIMission, which refreshes the rows in turn. The move button closes the missions popup
 * and opens the screen where the mission is done.
 */
using static Quillmoor.Game.MissionData;

namespace Quillmoor.Game;

/// <summary>One mission: its text, progress and reward, and the one button that suits its state.</summary>
public sealed partial class UIMissionSlot : SObject
{
    private Label m_LabelOfText = null!;
    private UIItemSlot m_RewardItem = null!;
    private Node m_RootOfPassItem = null!;
    private Label m_LabelOfPassItem = null!;
    private Label m_LabelOfProgress = null!;
    private ProgressBar m_SpriteOfProgress = null!;
    private ButtonType[] m_ButtonTypes = [];
    private MissionData m_Data = null!;
    /// <summary>
    /// Whether the target has been reached: set by UpdateProgress and read when the button is
    /// chosen.
    /// </summary>
    private bool m_IsActive;
    private bool m_IsObtained;
    private kBUTTON_TYPE m_CurrentButtonType = kBUTTON_TYPE.Imcomplete;

    public enum kBUTTON_TYPE
    {
        Clear = 0,
        Get = 1,
        Move = 2,
        Imcomplete = 3,
    }

    public MissionData Data => m_Data;

    private static GameManager Layers => GameManager.Instance;

    public void UpdateUI(MissionData data)
    {
        m_Data = data;
        UpdateUI();
        Show();
    }

    /// <summary>
    /// Needs a mission from the other overload. The button comes last, because it depends on the
    /// flags that UpdateProgress and UpdateObtained set.
    /// </summary>
    public void UpdateUI()
    {
        m_LabelOfText.Text = Wording.Of(m_Data.INDEX);
        UpdateRewardItem();
        UpdateProgress();
        UpdateObtained();
        UpdateButtonActive();
    }

    public kBUTTON_TYPE GetCurrentButtonType() => m_CurrentButtonType;

    public void OnTouchGet()
    {
        Sfx.Click();
        // The mission is kept in a local for the callback, since the row may be disposed of, and
        // m_Data cleared, before the reply comes.
        var (mission, network) = (m_Data, NetworkManager.Instance);
        // Missions that count minutes or hours must send their present count along; the others are
        // claimed by index and tab.
        if (mission.TYPE is not (kTYPE.CountMinute or kTYPE.CountHours))
        {
            network.ReqMissionReward(mission.INDEX, mission.TAB, OnClaimed);
            return;
        }

        network.ReqTimeMissionReward(
            mission,
            DataManager.Instance.GetMissionCount(mission),
            () =>
            {
                if (mission.TYPE == kTYPE.CountHours)
                    ReCountMissionHoursCount(mission);

                // Comes after the recount, so that the rows are refreshed with the device's
                // counter already lowered.
                OnClaimed();
            }
        );
    }

    public void OnTouchMove()
    {
        Sfx.Click();
        // UpdateButtonActive offers the move button for these five types. If the level is too low,
        // HasLevelOrSays has already told the player, no case matches, and the popup stays open.
        switch (m_Data.TYPE)
        {
            case kTYPE.Report:
                LeaveUnderCurtain<UIChapter>(Constants.kPREFAB_UI_CHAPTER);
                break;
            case kTYPE.Episode when HasLevelOrSays(Constants.kVALUE_LOBBY_ENTER_DATE_LEVEL):
                LeaveUnderCurtain<UICharacterStory>(Constants.kPREFAB_UI_CHARACTER_STORY);
                break;
            case kTYPE.CardLevelUP:
                LeaveUnderCurtain<UICardList>(Constants.kPREFAB_UI_UPGRADE);
                break;
            case kTYPE.Purchase:
                Leave<UIShop>(Constants.kPREFAB_UI_SHOP);
                break;
            case kTYPE.RoomTouch when HasLevelOrSays(Constants.kVALUE_BOTTOM_NAV_ENTER_ROOM_LEVEL):
                Leave<UIRoom>(Constants.kPREFAB_UI_ROOM);
                break;
        }
    }

    public void OnTouchImcomplete()
    {
        Sfx.Click();
        UIToast.Say(MissionTexts.NotReached, about: this);
    }

    /// <summary>
    /// Forgets the mission before the row goes to the pool, so the next user has to bind one before
    /// refreshing it.
    /// </summary>
    public override void DisposeObject()
    {
        (m_Data, m_CurrentButtonType) = (null!, kBUTTON_TYPE.Imcomplete);
        PoolManager.Instance.Push<UIMissionSlot>(this);
    }

    private static void OnClaimed()
    {
        Layers.Notify<UIMission>(UIMission.kNOTIFY.UpdateMissionSlot);
        LobbyRoutes.UpdatePassRedDots();
    }

    /// <summary>Takes the claimed hours off the device's counter, now that the server's count holds them.</summary>
    private static void ReCountMissionHoursCount(MissionData mission)
    {
        var preferences = PreferenceManager.Instance;
        var hours = preferences.LoadInt(Constants.kNAME_KEY_SAVE_HOURS, 0);
        // With 5 hours saved and 3 claimed, 2 remain. With 2 saved and 3 claimed the result is
        // held at 0, not -1.
        preferences.SaveInt(Constants.kNAME_KEY_SAVE_HOURS, Math.Max(0, hours - mission.IF_QTY));

        // The merge of the reply saw those hours twice.
        Layers.Notify<UIMission>(UIMission.kNOTIFY.UpdateMissionNewNoti);
        Layers.Notify<UIBottomNav>(UIBottomNav.kNOTIFY.UpdateMissionNewNoti);
        ContentManager.Instance.SetCumulativeMission();
    }

    /// <summary>
    /// Takes a key of the value table, not a level. A false result means that the locked message
    /// has been given, so callers need not add one.
    /// </summary>
    private static bool HasLevelOrSays(int levelKey)
    {
        var hasLevel = DataManager.Instance.GetUserLevel() >= TableManager.Instance.GetValue(levelKey);
        if (!hasLevel)
            LobbyRoutes.SayLocked(levelKey);

        return hasLevel;
    }

    private static void LeaveUnderCurtain<T>(string path)
        where T : SLayer
    {
        Layers.Pop<UIMission>();
        LobbyRoutes.OpenUnderCurtain<T>(path);
    }

    /// <summary>
    /// Unlike LeaveUnderCurtain, hides the lobby itself before it opens the screen.
    /// </summary>
    private static void Leave<T>(string path)
        where T : SLayer
    {
        Layers.Pop<UIMission>();
        Layers.Hide<UILobby>();
        LobbyRoutes.Open<T>(path);
    }

    private void UpdateRewardItem()
    {
        var reward = m_Data.GetReward();
        // An index of 0 stands for pass points, which have their own tile instead of an item's.
        m_RootOfPassItem.Active = reward.INDEX == 0;
        m_LabelOfPassItem.Text = reward.QTY.ParseToQtyFormat();
        if (reward.INDEX == 0)
            m_RewardItem.Hide();
        else
            m_RewardItem.UpdateUI(new ItemQtyData { ITEM_CODE = reward.INDEX, QTY = reward.QTY });
    }

    private void UpdateProgress()
    {
        var (count, target) = (
            DataManager.Instance.GetMissionCount(m_Data),
            DataManager.Instance.GetMissionIfQty(m_Data)
        );
        // Without a target there is nothing to divide by, and a count of 0 would already pass as
        // reached, so the mission is set as not claimable.
        if (target == 0)
        {
            (m_IsActive, m_LabelOfProgress.Text, m_SpriteOfProgress.Value) = (false, "", 0);
            return;
        }

        // The mission counts levels gained, and the player thinks of the level reached.
        var start = m_Data.TYPE == kTYPE.UserLevelUP ? 1 : 0;
        // A level mission with count 4 and target 9 shows 5/10 and a gauge of 0.5. A count of 12
        // is cut to the target and shows 10/10.
        var (shown, goal) = (Math.Min(count, target) + start, target + start);
        (m_IsActive, m_LabelOfProgress.Text, m_SpriteOfProgress.Value) = (
            count >= target,
            $"{shown}/{goal}",
            (float)shown / goal
        );
    }

    private void UpdateObtained() => m_IsObtained = DataManager.Instance.IsDailyMissionObtained(m_Data);

    /// <summary>
    /// The order matters: a claimed mission can still meet its target, so the claimed state is
    /// tested before the reached one. On the cumulative tab an unreached mission gets the
    /// incomplete button even if its type has a screen to go to.
    /// </summary>
    private void UpdateButtonActive() =>
        UpdateButtonActive(
            m_Data switch
            {
                _ when m_IsObtained => kBUTTON_TYPE.Clear,
                _ when m_IsActive => kBUTTON_TYPE.Get,
                {
                    TAB: kTAB.Daily,
                    TYPE: kTYPE.Report or kTYPE.Episode or kTYPE.CardLevelUP or kTYPE.Purchase or kTYPE.RoomTouch
                } => kBUTTON_TYPE.Move,
                _ => kBUTTON_TYPE.Imcomplete,
            }
        );

    private void UpdateButtonActive(kBUTTON_TYPE type)
    {
        m_CurrentButtonType = type;
        foreach (var button in m_ButtonTypes)
            button.OBJ.Active = button.TYPE == type;
    }

    /// <summary>What shows for one kind of button.</summary>
    private readonly record struct ButtonType(kBUTTON_TYPE TYPE, Node OBJ);
}
