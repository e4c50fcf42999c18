/*
 * Shows a heading with a text below it and makes the block as tall as the text needs. SetCallback
 * has to come before UpdateUI, which measures the text and then runs the callback, so that the
 * popup can place the block by its real height.
 */
namespace Quillmoor.Game;

/// <summary>A heading and its running text: about one banner, or about all of them.</summary>
public sealed class UIGachaProbContentSlot : UIGachaProbBlock
{
    private const int kTEXT_BANNER_TITLE = 50387;
    private const int kTEXT_COMMON = 50576;
    private const int kTEXT_COMMON_TITLE = 50595;

    private Label m_LabelOfTitiel = null!;
    private Label m_LabelOfExplain = null!;
    private Widget m_SpriteOfBG = null!;
    private Action? m_Callback;

    /// <summary>Sets what places the block once its height is known.</summary>
    public void SetCallback(Action callback) => m_Callback = callback;

    /// <summary>
    /// A null banner stands for the terms common to all banners, and picks both the common title
    /// and the common text.
    /// </summary>
    public void UpdateUI(CardGachaListData? banner)
    {
        m_LabelOfTitiel.Text = Wording.Of(banner != null ? kTEXT_BANNER_TITLE : kTEXT_COMMON_TITLE);
        m_LabelOfExplain.Text = Wording.Of(banner?.INDEX_DESC ?? kTEXT_COMMON);
        // Fits the card to the new text at once. Without it, the height read on the next line
        // would still be that of the previous text.
        m_SpriteOfBG.Node.Get<Anchors>()!.Apply();
        SetBodyHeight(m_SpriteOfBG.Height);
        // Runs after SetBodyHeight, because the callback reads the height from the touch box.
        Callback.RunOnce(ref m_Callback);
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIGachaProbContentSlot>(this);

    [Template(Constants.KPREFAB_UI_GACHA_PROB_CONTENTS_SLOT)]
    private void Build()
    {
        BuildBlock();
        var heading = Node.Plate(Width, kHEADING_HEIGHT, Palette.Mint, Theme.Gap).Node;
        m_LabelOfTitiel = heading.Label("", TypeSize.Body, Width - 2 * Theme.Margin).InBold().Colored(Palette.DeepLeaf);
        m_SpriteOfBG = Node.Card(0, 0);
        m_LabelOfExplain = Node.Paragraph("", Width - 2 * Theme.Margin).At(0, -kHEADING_HEIGHT / 2 - 28);
        m_SpriteOfBG.Around(m_LabelOfExplain, Theme.Margin, 20);
    }
}
