/*
 * Prepares a PVP match and carries it up to the battle screen. UpdateOpponentUI and UpdateUI fill
 * the two sides; OnTouchBattle then checks the picks and the ticket, locks the screen and asks the
 * PVP server for a result. Settle checks that result and has the game server score it, after which
 * StartBattle opens the replay. A failure on the way releases the lock through Unlock, and the
 * player either leaves or may press again. While m_IsStarting is set, neither Escape nor a second
 * press has any effect.
 */
namespace Quillmoor.Game;

/// <summary>The preparation of a match: the opponent's deck, and the picker for the player's three cards.</summary>
public sealed partial class UIPVPDetail : SLayer
{
    private const int kMAX_CARD_COUNT = 3;
    private const float kPICKER_PADDING = 2;

    private readonly List<UIPVPCardSlot> m_ListOfOpponentCardSlot = [];
    private Grid m_GridOfOpponentCard = null!;
    private UIPVPCardSelect m_PVPCardSelect = null!;
    private OpponentProperty m_MyProperty = null!;
    private OpponentProperty m_OpponentProperty = null!;
    private Label m_LabelOfUserFavor = null!;
    private Label m_LabelOfOpponentFavor = null!;
    private Image m_TextureOfBG = null!;
    private PVPPlayerData m_OpponentPlayerData = new();
    private bool m_IsStarting;

    /// <summary>
    /// A battle that the PVP server has fought, whose scoring the game server never answered: the next press scores it
    /// with the same request, which is applied once, rather than fight again.
    /// </summary>
    private PVPResultData? m_Unscored;

    private static PVPManager Pvp => PVPManager.Instance;
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// A new opponent drops any unscored result, which belonged to the match before. During the
    /// tutorial the element chart opens by itself, with touches let through.
    /// </summary>
    public void UpdateOpponentUI(PVPPlayerData opponent)
    {
        (m_OpponentPlayerData, m_Unscored) = (opponent, null);
        UIPVPCardSlot.ShowDeck(opponent.CardDec, m_GridOfOpponentCard, m_ListOfOpponentCardSlot);
        m_OpponentProperty.Show(opponent, opponent.Proimg);
        m_LabelOfOpponentFavor.Text = opponent.SumAttract.ParseToCashFormat();
        if (!Tutorial.IsPlay)
            return;

        (Tutorial.IsProduction, Tutorial.IsTouchIgnore) = (true, false);
        OnTouchElement();
    }

    public void UpdateUI(PVPPlayerData player)
    {
        m_PVPCardSelect.UpdateSampleCardSelect<UIPVPCardSlot>(
            kPICKER_PADDING,
            favor => m_LabelOfUserFavor.Text = favor.ParseToCashFormat()
        );
        // Written after the picker is filled, so the pill reads 0 until the picker's callback
        // reports another sum.
        m_LabelOfUserFavor.Text = "0";
        m_MyProperty.Show(player, player.Proimg);
        SpriteManager.Instance.UpdatePVPTexture(m_TextureOfBG, UIPVP.SeasonPicture);
    }

    public void OnTouchElement()
    {
        Sfx.Click();
        GameManager.Instance.Push<UIPVPElementPopup>(Constants.kPREFAB_UI_PVP_ELEMENT_POPUP);
    }

    public void OnTouchBattle()
    {
        Sfx.Click();
        var picks = m_PVPCardSelect.ListOfDuplicationCardSlot;
        if (picks.Count != kMAX_CARD_COUNT)
        {
            UIToast.Say(PvpTexts.PickThree, about: this);
            return;
        }

        // A second press, or a press without a ticket, ends here without a message.
        if (m_IsStarting || DataManager.Instance.GetItemQty(kITEM.PVP_TICKET) < 1)
            return;

        // The lock is set before any request goes out, so that one press cannot start two battles.
        m_IsStarting = Tutorial.IsProduction = Tutorial.IsTouchIgnore = true;
        if (m_Unscored is { } unscored)
        {
            Settle(unscored);
            return;
        }

        // Both decks are rebuilt from the slots' records, in the order shown. The favour sum
        // covers just the three picks: 120, 80 and 100 give 300.
        var player = Pvp.UserPVPData!;
        m_OpponentPlayerData.CardDec = [.. m_ListOfOpponentCardSlot.Select(slot => slot.GetCardPVPData())];
        player.CardDec = [.. picks.Cast<UIPVPCardSlot>().Select(slot => slot.GetCardPVPData())];
        player.SumAttract = player.CardDec.Sum(card => card.CAttract);

        Tutorial.SavePoint(TutorialData.kSAVE_POINT.PVPTutorial);
        // The two requests run in turn, and the battle is asked for only once the first has
        // answered. An empty answer to the first, or a null reply to the second, ends in Abandon.
        Pvp.ReqGetPVPScoreUserData(score =>
        {
            if (score == "")
                Abandon();
            else
                Pvp.ReqGetPVPShobu(
                    player.CardDec,
                    m_OpponentPlayerData.CardDec,
                    reply => Settle(reply == null ? null : RecordMapper.Read<PVPResultData>(reply))
                );
        });
    }

    public override void OnEscapeEvent()
    {
        if (m_IsStarting)
            return;

        // The curtain comes first, so that the hidden lobby never shows between the two screens.
        Sfx.Cancel();
        // The callback set by UIPVPOpponentSlot would reopen the main screen as this one closes.
        // It is removed because the next line reopens that screen itself.
        SetDisposeCallback(null);
        UIPVP.Reopen(GameManager.Instance.Pop<UIPVPDetail>);
    }

    /// <summary>
    /// Hands back the slots of the picker's two lists and of the opponent's deck before the layer
    /// itself is disposed.
    /// </summary>
    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_PVPCardSelect.ListOfDuplicationCardSlot);
        GameManager.Instance.DisposeObjectList(m_PVPCardSelect.ListOfSampleCardSlot);
        GameManager.Instance.DisposeObjectList(m_ListOfOpponentCardSlot);
        base.DisposeObject();
    }

    /// <summary>
    /// Accepts a result only when each of the three rounds has exactly two bonuses; null fails the
    /// same pattern. When scoring fails, the result is kept for the next press only if
    /// NetworkManager has already told the player of the failure, and is dropped otherwise.
    /// </summary>
    private void Settle(PVPResultData? result)
    {
        if (result is not { PVP1Bonus.Count: 2, PVP2Bonus.Count: 2, PVP3Bonus.Count: 2 })
            Abandon();
        else
            NetworkManager.Instance.ReqPVPScoreReward(
                () => StartBattle(result),
                result.GetPVPRewardType(),
                () =>
                {
                    m_Unscored = NetworkManager.Instance.IsFailureTold ? result : null;
                    Unlock();
                }
            );
    }

    private void StartBattle(PVPResultData result)
    {
        m_Unscored = null;
        EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.PVP_CLICK);
        Hide();
        GameManager.Instance.Hide<UITopbar>();
        GameManager.Instance.Push<UIPVPBattle>(
            battle => battle.UpdateUI(Pvp.UserPVPData!, m_OpponentPlayerData, result),
            Constants.kPREFAB_UI_PVP_BATTLE
        );
    }

    /// <summary>
    /// Unlock has to come first, since OnEscapeEvent does nothing while m_IsStarting is set.
    /// </summary>
    private void Abandon()
    {
        Unlock();
        OnEscapeEvent();
    }

    /// <summary>
    /// Shows the general message only when NetworkManager has not reported the failure already, so
    /// the player is not told twice.
    /// </summary>
    private void Unlock()
    {
        if (!NetworkManager.Instance.IsFailureTold)
            UIToast.Say(PvpTexts.Unreachable);
        m_IsStarting = Tutorial.IsProduction = Tutorial.IsTouchIgnore = false;
    }
}
