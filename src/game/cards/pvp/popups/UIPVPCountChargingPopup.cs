/*
 * Offers one ticket for diamonds or for a rewarded video. Build leaves both amounts empty, so
 * UpdateUI has to be called to show the price and the videos left. Each button checks its own
 * limits and then sends ReqPVPTicketCharging, with Charged as the callback that plays the sound,
 * has UIPVP update its tickets and closes the popup.
 */
namespace Quillmoor.Game;

/// <summary>Sells one PVP ticket for diamonds or for a video.</summary>
public sealed class UIPVPCountChargingPopup : AnimatedPopup
{
    private Label m_LabelOfAds = null!;
    private Label m_LabelOfDiaPay = null!;

    private static int VideoLimit => TableManager.Instance.GetValue(Constants.kVALUE_PVP_TICKET_MAX_ADS_COUNT);
    /// <summary>
    /// With a limit of 5 and 3 videos watched today, 2 are left.
    /// </summary>
    private static int VideosLeft => VideoLimit - DataManager.Instance.UserData.PVP.TODAY_PVP_AD_COUNT;

    public void UpdateUI()
    {
        m_LabelOfDiaPay.Text = UIPVP.TicketPrice.ToString();
        m_LabelOfAds.Text = $"{VideosLeft}/{VideoLimit}";
    }

    public void OnTouchDia()
    {
        // Full tickets are tested first, so that message wins even when diamonds are short too.
        // Holding exactly the price is enough to buy.
        if (UIPVP.AreTicketsFull)
            UIToast.Say(PvpTexts.TicketsFull, about: this);
        else if (DataManager.Instance.GetItemQty(kITEM.DIA) < UIPVP.TicketPrice)
            UIToast.Say(PvpTexts.NotEnoughDiamonds, about: this);
        else
            NetworkManager.Instance.ReqPVPTicketCharging(1, false, Charged);
    }

    public void OnTouchAds()
    {
        // Zero or less, so a count that has gone past the limit is refused as well.
        if (VideosLeft <= 0)
        {
            UIToast.Say(Wording.Of(PvpTexts.VideoLimit, VideoLimit), about: this);
            return;
        }

        // Typed as an Action so that + can join it with Charged into one callback, which logs the
        // event first and closes the popup after. It is handed over only with the request, so a
        // video that ends without a reward is not logged.
        Action count = () => EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.AD_PVP);
        AppLovinManager.Instance.ShowRewardedVideo(state =>
        {
            if (!AppLovinManager.Instance.IsNotRewardState(state))
                NetworkManager.Instance.ReqPVPTicketCharging(1, true, count + Charged);
        });
    }

    public void OnTouchClose() => Close();

    private void Charged()
    {
        Sfx.Play(kSFX.PURCHASE);
        GameManager.Instance.Notify<UIPVP>(UIPVP.kNOTIFY.UpdateTicket);
        OnTouchClose();
    }

    [Template(Constants.kPREFAB_UI_PVP_CHARGE_COUNT_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, PvpTexts.TicketTitle, height: 620);
        var body = frame.Body;
        body.Rays(280).At(0, 100);
        body.ItemIcon(kITEM.PVP_TICKET, 160).At(0, 100).Node.Bobs(6);
        body.Label(PvpTexts.TicketNote, TypeSize.Body, frame.InnerWidth).Lines(2).At(0, -48);

        // Stands 76 above the watch button in the same column, as the price tag does above the buy
        // button.
        var videos = body.Child("Videos", -148, frame.ButtonRow + 76);
        videos.Label(PvpTexts.VideosLeft, TypeSize.Small, 150).FromRight().Colored(Palette.Muted).At(28, 0);
        m_LabelOfAds = videos.Label("", TypeSize.Body, 80).InBold().FromLeft().At(40, 0);
        body.Button(PvpTexts.Watch, OnTouchAds, ButtonLook.Sky).At(-148, frame.ButtonRow);

        var price = body.PriceTag(Palette.Ink);
        SpriteManager.Instance.UpdateItem(price.Icon, (int)kITEM.DIA);
        price.Root.At(148, frame.ButtonRow + 76);
        m_LabelOfDiaPay = price.Amount;
        body.Button(PvpTexts.Buy, OnTouchDia).At(148, frame.ButtonRow);
    }
}
