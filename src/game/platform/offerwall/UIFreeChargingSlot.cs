/*
 * Shows one offerwall and turns a touch into a visit to it. The popup takes a slot from the pool
 * and calls UpdateUI with a type, which the texts, the picture and OnTouch then depend on. An
 * earned amount comes back through the manager's callback and is sent to the server with the
 * offerwall's name. Disposal returns the slot to the pool.
 */
namespace Quillmoor.Game;

/// <summary>One offerwall of the free-charging popup: it opens it, and has the server grant what was earned.</summary>
public sealed class UIFreeChargingSlot : SObject
{
    private const int kTEXT_TITLE = 50230;
    private const int kTEXT_ABOUT_JOBS = 49202;
    private const int kTEXT_ABOUT_GAMES = 49203;

    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfAbout = null!;
    private Image m_Picture = null!;
    private kOFFERWALL_TYPE m_Type;

    public void UpdateUI(kOFFERWALL_TYPE type)
    {
        // The type is stored first because the overload without arguments reads it; a reused slot
        // would otherwise show its previous offerwall.
        m_Type = type;
        UpdateUI();
        Show();
    }

    public void UpdateUI()
    {
        var isGames = m_Type == kOFFERWALL_TYPE.VEMBLE;
        // The title ends in the type's enum number, so renumbering kOFFERWALL_TYPE changes what
        // the player reads.
        m_LabelOfTitle.Text = $"{Wording.Of(kTEXT_TITLE)} {(int)m_Type}";
        m_LabelOfAbout.Text = Wording.Of(isGames ? kTEXT_ABOUT_GAMES : kTEXT_ABOUT_JOBS);
        m_Picture.Showing(kBUNDLE.Banner, isGames ? "SampleGame_2" : "SampleGame_1");
    }

    public void OnTouch()
    {
        Sfx.Click();
        if (m_Type == kOFFERWALL_TYPE.VEMBLE)
            VembleEvent();
        else if (m_Type == kOFFERWALL_TYPE.TAPJOY)
            TapjoyEvent();
    }

    /// <summary>
    /// With a balance of 30, closing the offerwall requests a grant of 30, and its success callback
    /// spends the same 30. A balance of zero requests nothing.
    /// </summary>
    public void TapjoyEvent()
    {
        EventManager.Instance.OfferwallEvent(EventManager.kOFFERWALL_NAME.Offerwall_Tapjoy);

        // The balance is spent only after the grant, so a failed request leaves it for the next visit.
        TapjoyManager.Instance.ShowOfferwall(reward =>
            NetworkManager.Instance.ReqOfferwall("Tapjoy", reward, () => TapjoyManager.Instance.Spend(reward))
        );
    }

    public void VembleEvent()
    {
        EventManager.Instance.OfferwallEvent(EventManager.kOFFERWALL_NAME.Offerwall_Vemble);
        // Unlike Tapjoy's, this request has no follow-up, as no balance is spent here after the
        // grant.
        VembleManager.Instance.ShowOfferwall(reward => NetworkManager.Instance.ReqOfferwall("Vemble", reward));
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIFreeChargingSlot>(this);

    [Template(Constants.kPREFAB_UI_LOBBY_FREE_CHARGING_SLOT)]
    private void Build()
    {
        var card = Node.Card(576, 160).Tappable(OnTouch).Node;
        m_Picture = card.Picture(128, 128, 16).At(-208, 0);
        m_LabelOfTitle = card.Label("", TypeSize.Large, 320).InBold().FromLeft().At(-124, 24);
        m_LabelOfAbout = card.Label("", TypeSize.Small, 320).Colored(Palette.Muted).FromLeft().At(-124, -22);
        card.Disc(56, Palette.Leaf).Lit().At(236, 0).Node.Glyph("Next", 32, Palette.White);
    }
}
