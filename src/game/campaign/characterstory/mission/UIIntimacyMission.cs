/*
 * Runs a date mission through the states Start, Mission, Clear and Reward. OpenUnderCurtain swaps
 * the layers behind the loading screen, and UpdateUI stores the data and picks the first state.
 * From there taps and server replies call MoveToNext, which raises the state and shows the
 * matching root. The player leaves either back to the story screen, through ReturnToStory, or out
 * of the story altogether, through the OnEscapeEvent that takes a callback.
 */
namespace Quillmoor.Game;

/// <summary>A date mission: the story goes on once the heroine's intimacy is high enough.</summary>
public sealed partial class UIIntimacyMission : SLayer
{
    private kSTATE m_CurrentState;
    private DirectionData m_Data = null!;
    private int m_CharIndex;
    private UISpineCharacterSlot? m_CharacterSlot;
    /// <summary>
    /// Read once in UpdateUI, so intimacy gained while the screen is open does not change it.
    /// </summary>
    private bool m_IsEnough;
    private IntimacyData m_IntimacyData = null!;

    /// <summary>
    /// MoveToNext adds to these numbers, so they must stay consecutive and in the order of play.
    /// </summary>
    public enum kSTATE
    {
        None = 0,
        Start = 1,
        Mission = 2,
        Clear = 3,
        Reward = 4,
    }

    private static GameManager Layers => GameManager.Instance;

    private bool IsEntered => DataManager.Instance.IsEnterStory(m_Data.INDEX, m_CharIndex);

    public static void OpenUnderCurtain(DirectionData mission, int heroine) =>
        LoadingManager.Instance.ShowLoading(() =>
        {
            Layers.Pop<UIStoryCommonFullPopup>();
            Layers.Hide<UITopbar>();
            // Hidden and not popped, so that ReturnToStory can show the same screen again.
            Layers.Hide<UICharacterStory>();
            Layers.Push<UIIntimacyMission>(
                screen => screen.UpdateUI(mission, heroine),
                Constants.kPREFAB_UI_INTIMACY_MISSION
            );
        });

    public void UpdateUI(DirectionData data, int charIndex)
    {
        (m_Data, m_CharIndex, m_IsEnough) = (data, charIndex, data.IsCondition());
        StoryManager.Instance.SetCurrentDirectionData(data);
        m_IntimacyData = TableManager.Instance.GetIntimacyData(charIndex)!;
        SpriteManager.Instance.UpdateBGTexture(m_TextureOfBG, TableManager.Instance.GetBackGroundData(charIndex)!);
        // Counts from None: a mission already entered goes from 0 to 2, straight to Mission, and a
        // new one to 1, Start.
        MoveToNext(IsEntered ? 2 : 1);
        // The entrance clip would otherwise run unseen behind the curtain, so it is played again
        // when loading ends.
        if (LoadingManager.Instance.GetLoadingActive())
            LoadingManager.Instance.SetEndCallback(PlayAnimation);
    }

    public void MoveToNext(int step)
    {
        m_CurrentState += step;
        // All roots go off first and the chosen state turns its own back on. A step beyond Reward
        // matches no case and would leave them all off.
        m_RootOfInfo.Active = m_RootOfMission.Active = m_RootOfReward.Active = false;
        switch (m_CurrentState)
        {
            case kSTATE.Start:
                ShowInfo(isClear: false);
                break;
            case kSTATE.Mission:
                ShowMission();
                break;
            case kSTATE.Clear:
                ShowInfo(isClear: true);
                break;
            case kSTATE.Reward:
                ShowReward();
                break;
        }
    }

    public void PlayAnimation()
    {
        // Does nothing unless the entrance is already running, so it cannot start the clip by
        // itself.
        if (m_AnimatorOfInfo.IsRunning)
            m_AnimatorOfInfo.Play();
    }

    public void OnTouchInfo()
    {
        // Serves both uses of Info. At Start the server is told first, and its reply moves on to
        // Mission. At Clear the mission has been entered already, so the tap goes straight on to
        // Reward.
        if (IsEntered)
            MoveToNext(1);
        else
            NetworkManager.Instance.ReqStoryStart(m_Data.INDEX, 0, Route.Heroine, false, () => MoveToNext(1));
    }

    public void OnTouchMissionButton()
    {
        if (!m_IsEnough)
            return;

        NetworkManager.Instance.ReqStoryClear(
            m_Data.INDEX,
            Route.Heroine,
            () =>
            {
                // The story screen lies hidden beneath, so it is told to update its slot before
                // the clear state is shown.
                Layers.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.UpdateSlot);
                MoveToNext(1);
            }
        );
    }

    public void OnTouchMissionConfirmButton()
    {
        // The story screen is brought back first, so the popup for the next episode opens over it.
        ReturnToStory();
        StoryClearManager.Instance.ShowNextEpisodePopup();
    }

    public void OnTouchRoomButton()
    {
        // A player at exactly the required level may enter, and below it the mission screen stays
        // open.
        if (
            DataManager.Instance.GetUserLevel()
            < TableManager.Instance.GetValue(Constants.kVALUE_BOTTOM_NAV_ENTER_ROOM_LEVEL)
        )
        {
            LobbyRoutes.SayLocked(Constants.kVALUE_BOTTOM_NAV_ENTER_ROOM_LEVEL);
            return;
        }

        OnEscapeEvent(() =>
        {
            // The room is opened before Visit picks the heroine. Both run behind the curtain,
            // after the story's layers are gone.
            LobbyRoutes.Open<UIRoom>(Constants.kPREFAB_UI_ROOM);
            UIRoom.Visit(m_CharIndex);
        });
    }

    public void OnTouchShopButton() => OnEscapeEvent(() => LobbyRoutes.OpenShop());

    public void OnTouchVoice() => Sfx.Voice(m_IntimacyData.INDEX_DESC[0].VOICE);

    public void OnTouchHelp() => UITutorialExplainPopup.Open(HelpData.kTYPE.DateMission);

    public override void OnEscapeEvent() => LoadingManager.Instance.ShowLoading(ReturnToStory);

    /// <summary>
    /// Leaves the story altogether for the screen that <paramref name="callback"/> opens. The lobby stays hidden until
    /// that one closes, since showing it would start its popups and lessons.
    /// </summary>
    public void OnEscapeEvent(Action callback) =>
        LoadingManager.Instance.ShowLoading(() =>
        {
            Layers.Show<UITopbar>();
            Layers.Pop<UIIntimacyMission>();
            Layers.Pop<UIStoryCommonFullPopup>();
            Layers.Pop<UICharacterStory>();
            // Runs last, so the new screen opens once the mission and story layers have been
            // removed.
            callback();
        });

    public override void DisposeObject()
    {
        // The slot is given back, and the state returns to None because the next UpdateUI counts
        // from there.
        m_CharacterSlot?.DisposeObject();
        (m_CharacterSlot, m_CurrentState) = (null, kSTATE.None);
        base.DisposeObject();
    }

    private static void ReturnToStory()
    {
        Layers.Show<UITopbar>();
        Layers.Show<UICharacterStory>();
        Layers.Pop<UIIntimacyMission>();
        Layers.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.UpdateSlot);
    }

    private void ShowInfo(bool isClear)
    {
        m_RootOfInfo.Active = true;
        m_LabelOfName.Text = Wording.Of(m_CharIndex);
        m_TextureOfSD.Showing(kBUNDLE.UICharacter, $"SD_{m_CharIndex}_1");
        Sfx.Play(isClear ? kSFX.DATE_CLEAR : kSFX.DATE_MISSION);
        m_RootOfClear.Active = m_RootOfGlowClear.Active = m_RootOfTapLabel.Active = isClear;
        m_RootOfGlowStart.Active = m_RootOfStartLabel.Active = !isClear;
    }

    private void ShowMission()
    {
        m_RootOfMission.Active = true;
        // Gives back a slot from an earlier showing before taking another, so the screen holds one
        // at most.
        m_CharacterSlot?.DisposeObject();
        m_CharacterSlot = UISpineCharacterSlot.Take(m_PanelOfCharacterRoot.Node);
        var character = new VNCharacterData { INDEX = m_CharIndex, BODY = 1 };
        m_CharacterSlot.UpdateUI(
            character,
            m_PanelOfCharacterRoot.Depth + 1,
            Node.Layer,
            isRoom: false,
            isSetOrder: true
        );
        m_CharacterSlot.UpdateCostume($"{DataManager.Instance.GetUserCostumeState(Route.Heroine)}");

        m_RootOfEnoughButtons.Active = m_IsEnough;
        m_RootOfNotEnoughButtons.Active = !m_IsEnough;
        // Without an intimacy condition the need is 0, which an intimacy of 0 or more already
        // meets.
        ShowIntimacy(
            DataManager.Instance.GetUserIntimacyState(m_CharIndex),
            m_Data.IF.Find(need => need.NEED_TYPE == IfData.kTYPE.Intimacy)?.NEED_QTY ?? 0
        );

        m_LabelOfNameTag.Text = Wording.Of(m_CharIndex);
        m_LabelOfNameTag.Color = Palette.Heroine(m_CharIndex);
        // Text and voice come from the same first entry, so the line shown is the one heard.
        m_LabelOfTalk.Text = Wording.Of(m_IntimacyData.INDEX_DESC[0].INDEX);
        OnTouchVoice();
    }

    private void ShowIntimacy(int current, int needed)
    {
        // Dividing only when the need is unmet keeps a need of 0 away from the division. With 30
        // of 80, the lack is 50, the fill 0.375 and the percentage 3000 / 80, cut to 37. Because
        // it is cut and not rounded, 199 of 200 shows 99%, and 100% appears only once the need is
        // met.
        var isMet = current >= needed;
        m_LabelOfNeedIntimacy.Text = $"{needed}";
        m_LabelOfCurrentIntimacy.Text = $"{current}";
        m_LabelOfLack.Text = isMet
            ? Wording.Of(DateTexts.IntimacyEnough)
            : Wording.Of(DateTexts.IntimacyLacking, needed - current);
        m_SpriteOfGuage.FillAmount = isMet ? 1 : (float)current / needed;
        m_LabelOfPercentage.Text = $"{(isMet ? 100 : current * 100 / needed)}%";
    }

    private void ShowReward()
    {
        m_RootOfReward.Active = true;
        var episode = TableManager.Instance.GetEpisodeDataHasIndex(m_Data.INDEX)!;
        m_LabelOfRewardName.Text = Wording.Of(m_CharIndex);
        m_LabelOfEpisode.Text = m_LabelOfRewardEpisode.Text = episode.GetEpisodeNumber();
        m_LabelOfEndNoti.Text = Wording.Of(
            DateTexts.PartCleared,
            episode.ORDER,
            episode.GetDirectionPartNumber(m_Data.INDEX)
        );
        // Only the first reward is shown, so the list must hold at least one.
        m_ItemSlotOfReward.UpdateUI(m_Data.REWARD[0]);
    }
}
