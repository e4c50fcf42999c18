/*
 * Runs the PVP hub, from opening the screen to showing opponents and claiming rewards.
 * Initialization draws what is already held and asks for the PVP info; Register then makes sure of
 * a profile on the PVP server, and InitUI loads profile and ranking before it turns to opponents
 * and rewards. Standing and PVPManager's cached records are the shared state, which the update
 * methods read afresh. Replies that touch the screen pass through WhileOpen, and failures to reach
 * a server mostly end in ShowUnreachable.
 */
namespace Quillmoor.Game;

/// <summary>The hub of PVP: the season, the player's standing, the tickets and the offered opponents.</summary>
public sealed partial class UIPVP : SLayer
{
    public const string kDEFAULT_TEXTURE_NAME = "Illust_02_GIVE";

    private static readonly Color kCOLOR_ITEM_NO_REQUIRE = Palette.Alert.Lighter(0.3f);

    private readonly List<UIPVPOpponentSlot> m_ListOfOppnentSlot = [];
    private Grid m_GridOfOppnentSlot = null!;
    private Node m_RootOfEmpty = null!;
    private Label m_LabelOfRefreshPrice = null!;
    private Label m_LabelOfCoin = null!;
    private OpponentProperty m_MyProperty = null!;
    private Label m_LabelOfTotalFavor = null!;
    private UIPVPRankingIconSlot m_RankSlot = null!;

    /// <summary>
    /// The steps of a battle in playing order. PVPResultData.RoundOf maps them to rounds, so a step
    /// added here counts as outside the rounds until it is listed there.
    /// </summary>
    public enum kPVP_STATE
    {
        Start = -1,
        StartBattle = 0,
        ROUND1_START = 1,
        ROUND1 = 2,
        ROUND2_START = 3,
        ROUND2 = 4,
        ROUND3_START = 5,
        ROUND3 = 6,
        BattleEnd = 7,
        PVPResult = 8,
    }

    public enum kNOTIFY
    {
        UpdateTicket = 0,
    }

    private static DataManager Data => DataManager.Instance;
    private static TableManager Tables => TableManager.Instance;
    private static NetworkManager Network => NetworkManager.Instance;
    private static PVPManager Pvp => PVPManager.Instance;
    private static UserPVPData Standing => Data.UserData.PVP;

    /// <summary>
    /// Grows with each refresh counted: with a start of 100 and a step of 50, the price after three
    /// refreshes is 250.
    /// </summary>
    private static int RefreshPrice =>
        Tables.GetValue(Constants.kVALUE_PVP_REFRESH_START_PAY)
        + Standing.PVP_REFRESH_COUNT * Tables.GetValue(Constants.kVALUE_PVP_REFRESH_PLUS_PAY);

    /// <summary>Opens the screen behind the curtain, after <paramref name="first"/> has closed what it replaces.</summary>
    public static void Reopen(Action? first = null) =>
        LoadingManager.Instance.ShowLoading(first + (() => GameManager.Instance.Push<UIPVP>(Constants.kPREFAB_UI_PVP)));

    /// <summary>
    /// Runs again when the screen regains focus and after the season's end, so each step here has
    /// to bear repeating.
    /// </summary>
    public override void Initialization()
    {
        base.Initialization();
        SoundManager.Instance.CheckPlayBGM(kBUNDLE.BGM, nameof(kBGM.NAELI));
        PoolManager.Instance.Create<UIPVPCardSlot>(Constants.kPREFAB_UI_PVP_CARD_SLOT, 1);
        GameManager.Instance.Hide<UITopbar>();
        // Fills the screen from the data at hand while the request is under way; InitUI repeats
        // this after the reply.
        UpdateStanding();
        Network.ReqPVPInfo(WhileOpen(Register), WhileOpen(ShowUnreachable));
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdateTicket)
            InitPVPTicketTimer();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        LoadingManager.Instance.ShowLoading(() =>
        {
            GameManager.Instance.Pop<UIPVP>();
            GameManager.Instance.Show<UILobby>();
        });
    }

    /// <summary>
    /// Gives back the opponent slots and shows the top bar that Initialization has hidden.
    /// </summary>
    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfOppnentSlot);
        GameManager.Instance.Show<UITopbar>();
        base.DisposeObject();
    }

    /// <summary>
    /// The popup opens after a failed request too. PVPManager then keeps the earlier ranking or a
    /// blank one, so MainRankData is not null.
    /// </summary>
    public void OnTouchRank()
    {
        Sfx.Click();
        Pvp.ReqGetUserRank(
            WhileOpen(_ =>
                GameManager.Instance.Push<UIPVPRankPopup>(
                    popup => popup.UpdateUI(),
                    Constants.kPREFAB_UI_PVP_RANK_POPUP
                )
            )
        );
    }

    public void OnTouchHelp()
    {
        Sfx.Click();
        UITutorialImagePopup.Open(HelpData.kTYPE.PVP);
    }

    public void OnTouchRule()
    {
        Sfx.Click();
        GameManager.Instance.Push<UIPVPRulePopup>(Constants.kPREFAB_UI_PVP_RULE_POPUP);
    }

    public void OnTouchRefresh()
    {
        // The limit comes before the price, so a player at the limit is told that even when coins
        // are short as well. Past both checks, the fetch is free only if no opponent is shown or
        // stored.
        if (Standing.PVP_REFRESH_COUNT >= Tables.GetValue(Constants.kVALUE_PVP_REFRESH_MAX_COUNT))
            UIToast.Say(PvpTexts.RefreshLimit, about: this);
        else if (Data.GetItemQty(kITEM.COIN) < RefreshPrice)
            UIToast.Say(PvpTexts.NotEnoughCoins, about: this);
        else
            FetchOpponents(isFree: m_ListOfOppnentSlot.Count == 0 && Standing.PVP_OPPONENT.Count == 0);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            Initialization();
    }

    private void Register()
    {
        // The profile is null before the first look-up and has an empty UserIndex after a failed
        // first one; both lead to registration. With a filled one, later passes skip that request.
        if (Pvp.UserPVPData is { UserIndex: not "" })
        {
            InitUI();
            return;
        }

        Pvp.ReqSetPVPUserData(
            WhileOpen(text =>
            {
                // Only a result of 0 lets the screen go on.
                if (
                    JsonText.Read("The reply to the registration", text, reply => reply).Member("result").Scalar<int>()
                    == 0
                )
                    InitUI();
                else
                    ShowUnreachable();
            })
        );
    }

    private void InitUI()
    {
        // Only sends the first request; UpdateStanding runs at once, without waiting for the
        // profile or the ranking.
        UpdateUserProfile();
        UpdateStanding();
    }

    private void UpdateStanding()
    {
        m_MyProperty.ShowPlayer();
        UpdateSeasonInfo();
        InitSeasonTimer();
        InitPVPTicketTimer();
        UpdateRefresh();
    }

    /// <summary>
    /// The requests are nested so that both records are cached when the inner handler reads them.
    /// The profile's text can be ignored, because a failed look-up still leaves the earlier profile
    /// or a blank one.
    /// </summary>
    private void UpdateUserProfile() =>
        Pvp.ReqGetPVPUserData(_ =>
            Pvp.ReqGetUserRank(
                WhileOpen(ranking =>
                {
                    m_RankSlot.UpdateUI(Pvp.MainRankData!.MyRank);
                    m_MyProperty.ShowPlayer();
                    m_LabelOfTotalFavor.Text = Wording.Of(
                        PvpTexts.TotalFavor,
                        Pvp.UserPVPData!.SumAttract.ParseToCashFormat()
                    );
                    UpdateOpponentData();
                    // Needs no check of the ranking at hand, since it fetches that of the
                    // preceding season itself.
                    ReqRankReward();

                    // Without the ranking the reward would be claimed, for good, at the lowest tier.
                    if (ranking != "")
                        ReqStayReward();
                })
            )
        );

    /// <summary>
    /// Stored opponents are shown again as they are, so reopening the screen neither replaces them
    /// nor costs coins.
    /// </summary>
    private void UpdateOpponentData()
    {
        if (Standing.PVP_OPPONENT.Count > 0)
            UpdatePVPOpponentUI();
        else
            FetchOpponents(isFree: true);
    }

    /// <summary>
    /// Takes two servers' replies: the PVP server's list is passed on as raw text to ReqPVPRefresh,
    /// and the slots are drawn from Standing after that has succeeded.
    /// </summary>
    private void FetchOpponents(bool isFree) =>
        Pvp.ReqGetPVPSimpleData(
            WhileOpen(opponents =>
            {
                if (opponents == "")
                    ShowUnreachable();
                else
                    Network.ReqPVPRefresh(
                        opponents,
                        isFree,
                        WhileOpen(UpdatePVPOpponentUI),
                        WhileOpen(ShowUnreachable)
                    );
            })
        );

    private void UpdatePVPOpponentUI()
    {
        // The old slots go first, or each redraw would add to them. The price and the coins are
        // renewed as well, since a paid refresh changes both.
        GameManager.Instance.DisposeObjectList(m_ListOfOppnentSlot);
        UpdateRefresh();
        foreach (var opponent in Standing.PVP_OPPONENT)
        {
            var slot = PoolManager.Instance.Take<UIPVPOpponentSlot>(
                Constants.kPREFAB_UI_PVP_OPPONENT_SLOT,
                m_GridOfOppnentSlot.Node
            );
            slot.UpdateUI(opponent);
            m_ListOfOppnentSlot.Add(slot);
        }

        // Has to wait until the loop has put in the last slot.
        m_GridOfOppnentSlot.Arrange();
        m_RootOfEmpty.Active = m_ListOfOppnentSlot.Count == 0;
    }

    /// <summary>
    /// With no slots the empty note is the message. Otherwise the old opponents stay, and a toast
    /// tells of the failure unless the network manager has already done so.
    /// </summary>
    private void ShowUnreachable()
    {
        m_RootOfEmpty.Active = m_ListOfOppnentSlot.Count == 0;
        if (!m_RootOfEmpty.Active && !NetworkManager.Instance.IsFailureTold)
            UIToast.Say(PvpTexts.Unreachable);
    }

    private void UpdateRefresh()
    {
        var coins = Data.GetItemQty(kITEM.COIN);
        m_LabelOfRefreshPrice.Text = RefreshPrice.ParseToCashFormat();
        m_LabelOfCoin.Text = coins.ParseToCashFormat();
        // Coins equal to the price are enough: at a price of 250, 250 coins show white and 249 in
        // the alert tint, matching the check in OnTouchRefresh.
        m_LabelOfCoin.Color = coins >= RefreshPrice ? Palette.White : kCOLOR_ITEM_NO_REQUIRE;
    }

    // A reply may come after the screen has closed.
    private Action WhileOpen(Action action) =>
        () =>
        {
            // Compares with this very instance, so a late reply to a closed screen does not act on
            // one opened since. The check is made when the reply arrives, not when the action is
            // wrapped.
            if (GameManager.Instance.GetObject<UIPVP>() == this)
                action();
        };

    private Action<string> WhileOpen(Action<string> action) => text => WhileOpen(() => action(text))();
}
