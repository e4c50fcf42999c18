/*
 * Shows a card's picture before and after blooming and asks which one to display from now on.
 * SetData hands over the card and the UICardActivation tab, and has to run before a button is
 * touched, as the handlers read those fields. The keep button leaves through OnEscapeEvent at
 * once; the use button first sends a request and leaves the same way from its callback. That
 * shared exit brings the top bar back, notifies the upgrade screen and updates the tab before the
 * popup closes.
 */
namespace Quillmoor.Game;

/// <summary>Offers to show a card's new picture from now on, once it has bloomed.</summary>
public sealed class UICardActivationPopup : AnimatedPopup
{
    private const int kTEXT_TITLE = 44015;
    private const int kTEXT_QUESTION = 44016;
    private const int kTEXT_KEEP = 44017;
    private const int kTEXT_USE = 44018;

    private CardData m_CardData = null!;
    private UICardActivation m_UICardAvtiavtion = null!;
    private Image m_TextureOfBefore = null!;
    private Image m_TextureOfAfter = null!;

    public void SetData(CardData data, UICardActivation activation)
    {
        (m_CardData, m_UICardAvtiavtion) = (data, activation);
        SpriteManager.Instance.UpdateCardTexture(m_TextureOfBefore, data.CARD_NAME.BEFORE);
        SpriteManager.Instance.UpdateCardTexture(m_TextureOfAfter, data.CARD_NAME.AFTER);
    }

    public void OnTouchComfirm()
    {
        Sfx.Click();
        // The popup closes from the callback, not here, so it stays open while the request is
        // under way. NoteSavedDisplay comes before OnEscapeEvent, whose notices tell the screen to
        // refresh.
        NetworkManager.Instance.ReqCardChangeDisplay(
            m_CardData.INDEX,
            UserCardData.kDISPLAY_STATE.ACTIVATION,
            () =>
            {
                GameManager.Instance.GetObject<UICardUpgrade>()?.NoteSavedDisplay();
                OnEscapeEvent();
            }
        );
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        GameManager.Instance.Show<UITopbar>();
        GameManager.Instance.Notify<UICardUpgrade>(UICardUpgrade.kNOTIFY.RefreshData);
        GameManager.Instance.Notify<UICardUpgrade>(UICardUpgrade.kNOTIFY.ActiveEscapeEvent);
        m_UICardAvtiavtion.UpdateSlot();
        m_UICardAvtiavtion.UpdateUIActive(true);
        m_UICardAvtiavtion.SetCardTransform(false);
        m_UICardAvtiavtion.Show();
        // The bloom sound is handed to Close as its callback, apart from the cancel sound played
        // above.
        Close(() => Sfx.Play(kSFX.BLOOM_ILLUST));
    }

    [Template(Constants.kPREFAB_UI_UPGRADE_CARD_ACTIVATION_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, kTEXT_TITLE, height: 780);
        var pictures = frame.Body.Child("Pictures", 0, frame.Top - 196);
        m_TextureOfBefore = pictures.Picture(190, 266, Theme.Gap).At(-188, 0);
        pictures.Glyph("Next", 48, Palette.Rose).At(-52, 0);
        var after = pictures.Plate(288, 396, Palette.Gold, 20).Raised().At(136, 0).Node;
        m_TextureOfAfter = after.Picture(276, 384, Theme.Gap);
        after.Sparkles(288, 396);

        frame.Body.Label(kTEXT_QUESTION, TypeSize.Body, frame.InnerWidth).Lines(2).At(0, -196);
        frame.Body.Button(kTEXT_KEEP, OnEscapeEvent, ButtonLook.Plain).At(-148, frame.ButtonRow);
        frame.Body.Button(kTEXT_USE, OnTouchComfirm).At(148, frame.ButtonRow);
    }
}
