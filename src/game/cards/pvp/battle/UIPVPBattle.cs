/*
 * Replays a decided battle as a chain of states, from Start through three rounds to the reward and
 * the result screen. UpdateUI stores the data, prepares the figures and sends the updated profile,
 * then starts the chain. UpdateNextRound moves one state on and runs its step; the next move comes
 * from a timer after an announcement, or from Notify once the characters have played. The chain
 * stops at PVPResult, where ClaimReward fetches the reward and opens UIPVPResult, or leaves on
 * failure.
 */
using kPVP_STATE = Quillmoor.Game.UIPVP.kPVP_STATE;
using kRESULT = Quillmoor.Game.PVPResultData.kPVP_RESULT_TYPE;

namespace Quillmoor.Game;

/// <summary>Replays, round by round, a battle that the PVP server has already decided.</summary>
public sealed partial class UIPVPBattle : SLayer
{
    public const int kROUNDS = 3;

    private const float kTIME_START_ROUND1 = 0.5f;
    private const float kTIME_ROUND_TIME = 1;
    private const float kTIME_GAME_END = 2;

    private UIPVPGauge m_PVPGauge = null!;
    private UIPVPBattleUserInfo m_OpponentInfo = null!;
    private UIPVPBattleUserInfo m_UserInfo = null!;
    private Sprite m_SpriteOfRound = null!;
    private Label m_LabelOfRound = null!;
    private Node m_RootOfRound = null!;
    private Node m_RootOfOver = null!;
    private PVPPlayerData m_UserData = new();
    private PVPPlayerData m_OpponentData = new();
    private PVPResultData m_ResultData = new();
    /// <summary>
    /// Advanced by increment, so the steps follow the declared order of kPVP_STATE.
    /// </summary>
    private kPVP_STATE m_CurrentRound = kPVP_STATE.Start;

    public enum kNOTIFY
    {
        NextRound = 0,
        EndUserDirection = 1,
    }

    private static PVPManager Pvp => PVPManager.Instance;

    /// <summary>Closes the battle with the screens around it, and goes back to a fresh main screen.</summary>
    public static void Leave() =>
        UIPVP.Reopen(() =>
        {
            var layers = GameManager.Instance;
            layers.Pop<UIPVPBattle>();
            // The detail's callback would reopen the main screen a second time, so it is cleared
            // before the pop. The detail may already be gone, hence the null check.
            layers.GetObject<UIPVPDetail>()?.SetDisposeCallback(null);
            layers.Pop<UIPVPDetail>();
            layers.Pop<UIPVPResult>();
            layers.Pop<UIPVP>();
        });

    public static void PlayResultSound(kRESULT result) =>
        Sfx.Play(
            result switch
            {
                kRESULT.Victory => kSFX.PVP_WIN,
                kRESULT.Draw => kSFX.PVP_DRAW,
                _ => kSFX.PVP_LOSE,
            }
        );

    public override void Initialization()
    {
        base.Initialization();
        m_OpponentInfo.Init();
        m_UserInfo.Init();
        m_PVPGauge.InitGauge();
        m_RootOfOver.Active = false;
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.CONTENTS));
    }

    public void UpdateUI(PVPPlayerData user, PVPPlayerData opponent, PVPResultData result)
    {
        (m_UserData, m_OpponentData, m_ResultData) = (user, opponent, result);
        m_OpponentInfo.UpdateUI(opponent);
        m_UserInfo.UpdateUI(user);

        // Picked in the order in which the rounds would pick them.
        for (var round = 0; round < kROUNDS; round++)
        {
            // Needs the decks that the two UpdateUI calls above have just stored.
            m_OpponentInfo.PickPose(round);
            m_UserInfo.PickPose(round);
        }

        // The replay waits for this request but does not read its answer. When the player lost to
        // an opponent listed in the AI table, that opponent's data is sent as well before the
        // first step is timed.
        Pvp.ReqUpdatePVPUserData(
            user,
            _ =>
            {
                if (result.PVPResult == kRESULT.Defeat && TableManager.Instance.GetIsAIData(opponent.UserIndex))
                    Pvp.ReqUpdatePVPOpponentData(m_OpponentData, _ => After(kTIME_START_ROUND1, UpdateNextRound));
                else
                    After(kTIME_START_ROUND1, UpdateNextRound);
            }
        );
    }

    /// <summary>
    /// NextRound moves on at once. Any other value counts as one side having finished, and
    /// CheckEndDirection then waits for both.
    /// </summary>
    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.NextRound)
            UpdateNextRound();
        else
            CheckEndDirection();
    }

    public void UpdateNextRound()
    {
        // Drops a step still waiting on a timer, so that a move made by Notify is not followed by
        // a second one. PVPResult is the last state, and the test below keeps a late call from
        // claiming the reward again.
        StopRoutines();
        if (m_CurrentRound == kPVP_STATE.PVPResult || IsDestroyed)
            return;

        m_RootOfRound.Active = false;
        switch (++m_CurrentRound)
        {
            case kPVP_STATE.StartBattle:
                m_OpponentInfo.UpdateStartUI();
                m_UserInfo.UpdateStartUI();
                break;
            case kPVP_STATE.ROUND1_START or kPVP_STATE.ROUND2_START or kPVP_STATE.ROUND3_START:
                AnnounceRound();
                break;
            case kPVP_STATE.ROUND1 or kPVP_STATE.ROUND2 or kPVP_STATE.ROUND3:
                PlayRound();
                break;
            case kPVP_STATE.BattleEnd:
                AnnounceEnd();
                break;
            case kPVP_STATE.PVPResult:
                ClaimReward();
                break;
        }
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        StopRoutines();
        m_OpponentInfo.DisposeObject();
        m_UserInfo.DisposeObject();
        // Back to Start, so that another showing of this instance would begin with the first step.
        m_CurrentRound = kPVP_STATE.Start;
    }

    private void CheckEndDirection()
    {
        if (m_OpponentInfo.IsEndDirection && m_UserInfo.IsEndDirection)
            UpdateNextRound();
    }

    /// <summary>
    /// Stamps the cards of the round just played before announcing the next one, then moves on
    /// after kTIME_ROUND_TIME.
    /// </summary>
    private void AnnounceRound()
    {
        UpdateCardResult();
        SpriteManager.Instance.UpdatePVPRound(m_SpriteOfRound, (int)m_CurrentRound);
        // Integer division maps two neighbouring state numbers to one round: 1 and 2 give 1, 3 and
        // 4 give 2, 5 and 6 give 3.
        m_LabelOfRound.Text = Wording.Of(PvpTexts.Round, ((int)m_CurrentRound + 1) / 2);
        m_RootOfRound.Active = true;
        Sfx.Play(kSFX.PVP_ROUND1);
        After(kTIME_ROUND_TIME, UpdateNextRound);
    }

    /// <summary>
    /// Each side gets the result and bonus from its own point of view, while the sound follows the
    /// player's. No timer is set here; Notify brings the next step.
    /// </summary>
    private void PlayRound()
    {
        var (state, result) = (m_CurrentRound, m_ResultData);
        PlayResultSound(result.GetRoundResultFromUser(state));
        m_OpponentInfo.UpdateNextRound(
            state,
            result.GetRoundResultFromOpponent(state),
            result.GetRoundBonusFromOpponent(state)
        );
        m_UserInfo.UpdateNextRound(state, result.GetRoundResultFromUser(state), result.GetRoundBonusFromUser(state));
        m_PVPGauge.UpdateNextRound(state);
    }

    private void AnnounceEnd()
    {
        UpdateCardResult();
        Sfx.Play(kSFX.PVP_OVER);
        m_RootOfOver.Active = true;
        m_PVPGauge.UpdateNextRound(m_CurrentRound);
        After(kTIME_GAME_END, UpdateNextRound);
    }

    /// <summary>
    /// Runs in the state after a round, so ROUND2_START stamps the cards of round one and BattleEnd
    /// those of round three. UpdateResultUI ignores a result of None.
    /// </summary>
    private void UpdateCardResult()
    {
        m_OpponentInfo.UpdateResultUI(m_CurrentRound, m_ResultData.GetRoundResultFromOpponent(m_CurrentRound));
        m_UserInfo.UpdateResultUI(m_CurrentRound, m_ResultData.GetRoundResultFromUser(m_CurrentRound));
    }

    private void ClaimReward()
    {
        // Taken before the requests below refresh the rank and profile held by PVPManager, so that
        // the result screen can compare before and after.
        var (rankBefore, profileBefore) = (
            new PVPMainRankData(Pvp.MainRankData ?? new()),
            new PVPPlayerData(Pvp.UserPVPData!)
        );
        // The reward comes first, then the profile and the rank, so the result screen opens on
        // refreshed values. A failed claim goes to GiveUp instead.
        NetworkManager.Instance.ReqPVPReward(
            () => Pvp.ReqGetPVPUserData(_ => Pvp.ReqGetUserRank(_ => ShowResult())),
            m_ResultData.GetPVPRewardType(),
            GiveUp
        );

        void ShowResult()
        {
            m_RootOfOver.Active = false;
            GameManager.Instance.Push<UIPVPResult>(
                screen => screen.UpdateUI(rankBefore, profileBefore, m_ResultData, m_UserData.Proimg),
                Constants.kPREFAB_UI_PVP_RESULT
            );
        }
    }

    // The server keeps the reward, and pays it when the main screen opens.
    private static void GiveUp()
    {
        // OnTouchBattle turned this on when the match started.
        TutorialManager.Instance.IsProduction = false;
        Leave();
    }
}
