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
        var row = card.GetData()!;
        (card.GROWTH, card.ACTIVATION, card.DISPLAY, card.LEVEL) = (0, 0, UserCardData.kDISPLAY_STATE.NOMAL, 1);
        m_BigCardSlot.Init(UIBaseCardSlot.kTYPE.Gacha, card, row, null);
        m_LabelOfTitle.Text = Wording.Of(row.INDEX);
        m_LabelOfName.Text = Wording.Of(row.CHAR);

        var (background, decoration) = row.GRADE switch
        {
            CardData.kGRADE.N or CardData.kGRADE.R => ("GachaBG5_NR", m_RootOfDeco_NR),
            CardData.kGRADE.SR => ("GachaBG6_SR", m_RootOfDeco_SR),
            CardData.kGRADE.SSR => ("GachaBG7_SSR", m_RootOfDeco_SSR),
            _ => (null, null),
        };
        foreach (var each in (Node[])[m_RootOfDeco_NR, m_RootOfDeco_SR, m_RootOfDeco_SSR])
            each.Active = each == decoration;
        if (background != null)
            SpriteManager.Instance.UpdateBundleTexture(kBUNDLE.Lobby, m_TextureOfBG, background);
    }

    public void OnTouchNext()
    {
        DisposeObject();
        GameManager.Instance.Notify<UIGacha>(UIGacha.kNOTIFY.PrintNextCard);
    }

    public void OnTouchSkip()
    {
        Sfx.Play(kSFX.BUTTON_CLICK);
        GameManager.Instance.Notify<UIGacha>(UIGacha.kNOTIFY.PrintAllCard);
        DisposeObject();
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        GameManager.Instance.Pop(this);
    }
}
