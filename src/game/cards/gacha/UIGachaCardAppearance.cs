/*
 * Shows one drawn card on its own layer, with a background and a decoration chosen by its grade.
 * Prepare is static, so it can run before there is a layer, and it asks for the pictures that
 * UpdateUI will need later. BackgroundOf serves both, which keeps the prepared background and the
 * shown one the same. From there OnTouchNext and OnTouchSkip close the layer and notify UIGacha,
 * which decides what is shown next.
 */
namespace Quillmoor.Game;

/// <summary>Turns one drawn card over, the more grandly the rarer it is.</summary>
public sealed partial class UIGachaCardAppearance : SLayer
{
    private Image m_TextureOfBG = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfTitle = null!;
    private UIBigCardSlot m_BigCardSlot = null!;
    private Node m_RootOfDeco_NR = null!;
    private Node m_RootOfDeco_SR = null!;
    private Node m_RootOfDeco_SSR = null!;

    public void UpdateUI(UserCardData card)
    {
        // The card must have a row in the table. Prepare drops cards without one, but here the row
        // is read straight away.
        var row = card.GetData()!;
        (card.GROWTH, card.ACTIVATION, card.DISPLAY, card.LEVEL) = (0, 0, UserCardData.kDISPLAY_STATE.NOMAL, 1);
        // The slot is filled after the reset above, so it draws the card at level 1 with no growth
        // or activation, whatever the card carried in.
        m_BigCardSlot.Init(UIBaseCardSlot.kTYPE.Gacha, card, row, null);
        m_LabelOfTitle.Text = Wording.Of(row.INDEX);
        m_LabelOfName.Text = Wording.Of(row.CHAR);

        var background = BackgroundOf(row.GRADE);
        var decoration = row.GRADE switch
        {
            CardData.kGRADE.N or CardData.kGRADE.R => m_RootOfDeco_NR,
            CardData.kGRADE.SR => m_RootOfDeco_SR,
            CardData.kGRADE.SSR => m_RootOfDeco_SSR,
            _ => null,
        };
        // With SR the three nodes become false, true, false. A grade outside the switch gives
        // null, which equals none of them, so all three go dark.
        foreach (var each in (Node[])[m_RootOfDeco_NR, m_RootOfDeco_SR, m_RootOfDeco_SSR])
            each.Active = each == decoration;
        // Without a background for the grade, the picture already there stays.
        if (background != null)
            SpriteManager.Instance.UpdateBundleTexture(kBUNDLE.Lobby, m_TextureOfBG, background);
    }

    /// <summary>
    /// Starts decoding the pictures with which the drawn cards will be turned over, while the films play: each card as
    /// it is shown, the backgrounds of their grades, and what stands around a card.
    /// </summary>
    public static void Prepare(List<UserCardData> cards)
    {
        var sprites = SpriteManager.Instance;
        sprites.Prepare(SpriteManager.kATLAS.Common32, "Fx_Glow", "Fx_Rays", "Fx_Petal");
        sprites.Prepare(SpriteManager.kATLAS.Contents, "Card_Back", "Gacha_Line");
        // OfType also filters out the nulls that GetData gives for cards without a row.
        foreach (var row in cards.Select(card => card.GetData()).OfType<CardData>())
        {
            SpriteManager.Instance.GetCardTexture(row.CARD_NAME.For(UserCardData.kDISPLAY_STATE.NOMAL))?.Prepare();
            sprites.PrepareCardFace(row, isBig: true);
            if (BackgroundOf(row.GRADE) is { } background)
                SpriteManager.Instance.GetBundleTexture(kBUNDLE.Lobby, background)?.Prepare();
        }
    }

    public void OnTouchNext()
    {
        // The layer is closed before the next card is asked for.
        DisposeObject();
        GameManager.Instance.Notify<UIGacha>(UIGacha.kNOTIFY.PrintNextCard);
    }

    public void OnTouchSkip()
    {
        Sfx.Play(kSFX.BUTTON_CLICK);
        GameManager.Instance.Notify<UIGacha>(UIGacha.kNOTIFY.PrintAllCard);
        DisposeObject();
    }

    private static string? BackgroundOf(CardData.kGRADE grade) =>
        grade switch
        {
            CardData.kGRADE.N or CardData.kGRADE.R => "GachaBG5_NR",
            CardData.kGRADE.SR => "GachaBG6_SR",
            CardData.kGRADE.SSR => "GachaBG7_SSR",
            _ => null,
        };

    public override void DisposeObject()
    {
        base.DisposeObject();
        GameManager.Instance.Pop(this);
    }
}
