/*
 * Offers two ways to renew a heroine's touches, a rewarded video or diamonds, and asks for
 * confirmation before either. UpdateUI must run first, as it stores the character and works out
 * whether a video may still be watched. Both ways end in Renew, which sends the request and, on
 * success, closes the popup and tells the room to read its touch time again. A player short of
 * diamonds is offered the way to the shop instead.
 */
namespace Quillmoor.Game;

/// <summary>Renews a room's touches for a video or for diamonds.</summary>
public sealed class UIRoomIntimacyCooldownPopup : AnimatedPopup
{
    private Label m_LableOfAdInfo = null!;
    private Label m_LabelOfAdLimit = null!;
    private Label m_LabelOfPay = null!;
    private bool m_CanEnterAD;
    private int m_CharacterIndex;

    private static int Price => TableManager.Instance.GetValue(Constants.kVALUE_ROOM_TOUCH_TOUCH_PLUS_PAY);

    private static int VideoLimit => TableManager.Instance.GetValue(Constants.kVALUE_ROOM_TOUCH_LIMIT_AD);

    public void UpdateUI(int index)
    {
        m_CharacterIndex = index;
        // With a limit of 5 and 2 videos already watched, 3 are left, the label reads 3/5 and the
        // video button works. At 0 it answers with the limit text as a toast.
        var videosLeft = VideoLimit - DataManager.Instance.GetUserRoomTouchData(index).AD_COUNT;
        m_LabelOfPay.Text = $"{Price}";
        m_LableOfAdInfo.Text = Wording.Of(RoomTexts.VideoLimit, VideoLimit);
        m_LabelOfAdLimit.Text = $"{videosLeft}/{VideoLimit}";
        m_CanEnterAD = videosLeft > 0;
    }

    public void OnTouchAD()
    {
        if (m_CanEnterAD)
            Ask(RoomTexts.RenewQuestion, WatchVideo);
        else
            UIToast.Say(m_LableOfAdInfo.Text, about: this);
    }

    public void OnTouchDia()
    {
        // The balance is checked before the question, so the yes button leads either to paying or
        // to the shop, never to a request that the player plainly cannot afford.
        if (DataManager.Instance.HasItem((int)kITEM.DIA, Price))
            Ask(RoomTexts.RenewQuestion, () => Renew(isAd: false));
        else
            Ask(RoomTexts.DiamondsLacking, LeaveForShop);
    }

    public void OnEscapeEventImmediately() => GameManager.Instance.Pop(this);

    private static void Ask(int question, Action onYes) =>
        MainPopupManager.Instance.ShowYesNoPopup(Wording.Local(CommonTexts.Notice).Text, Wording.Of(question), onYes);

    private void WatchVideo()
    {
        EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.AD_VISIT);
        AppLovinManager.Instance.ShowRewardedVideo(state =>
        {
            // The request goes out just for states that count as rewarded; otherwise the popup
            // stays open and nothing is renewed.
            if (!AppLovinManager.Instance.IsNotRewardState(state))
                Renew(isAd: true);
        });
    }

    private void Renew(bool isAd) =>
        NetworkManager.Instance.ReqRoomReduction(
            m_CharacterIndex,
            isAd,
            () =>
            {
                // Runs on success alone, since no failure callback is passed. The popup closes
                // first, and the room then picks its timer or touch count anew.
                OnEscapeEventImmediately();
                GameManager.Instance.Notify<UIRoomInfo>(UIRoomInfo.kNOTIFY.UpdateTouchTime);
            }
        );

    /// <summary>
    /// Closes the screens from the top down: this popup, the room, then UIRoom. The lobby is hidden
    /// from the callback given to OpenShop, not before the shop is requested.
    /// </summary>
    private void LeaveForShop()
    {
        OnEscapeEventImmediately();
        GameManager.Instance.Pop<UIRoomInfo>();
        GameManager.Instance.Pop<UIRoom>();
        LobbyRoutes.OpenShop(_ => GameManager.Instance.Hide<UILobby>());
    }

    [Template(Constants.kPREFAB_UI_ROOM_INTIMACY_COOLDOWN_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, RoomTexts.RenewTitle, height: 680);
        frame.Body.Label(RoomTexts.RenewExplanation, TypeSize.Body, frame.InnerWidth).Lines(2).At(0, frame.Top - 32);

        var video = Offer(-148, RoomTexts.WatchVideo, OnTouchAD, ButtonLook.Sky);
        video.Icon("Icon_Nav_Video", 128).At(0, 88);
        m_LabelOfAdLimit = video.Label("", TypeSize.Title, 240).InBold().At(0, -16);

        var diamonds = Offer(148, RoomTexts.PayDiamonds, OnTouchDia, ButtonLook.Main);
        diamonds.ItemIcon(kITEM.DIA, 128).At(0, 88);
        m_LabelOfPay = diamonds.Label("", TypeSize.Title, 240).InBold().At(0, -16);

        m_LableOfAdInfo = frame
            .Body.Label("", TypeSize.Small, frame.InnerWidth)
            .Colored(Palette.Muted)
            .At(0, frame.Bottom + 16);

        // Builds one offer card and returns its node for the icon and amount. At x of -148 and 148
        // the 280-wide cards end at -8 and begin at 8, which leaves a gap of 16.
        Node Offer(float x, int words, Action onClick, ButtonLook look)
        {
            var card = frame.Body.Card(280, 376).At(x, -56).Node;
            card.Disc(152, Palette.Mint).At(0, 88);
            card.Button(words, onClick, look, 248).At(0, -124);
            return card;
        }
    }
}
