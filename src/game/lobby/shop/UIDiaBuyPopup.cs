namespace Quillmoor.Game;

/// <summary>Every diamond and credit product of the shop, to top up without leaving the current screen.</summary>
public sealed partial class UIDiaBuyPopup : AnimatedPopup
{
    private readonly List<UIShopPaySlot> m_ListOfSlot = [];
    private ScrollView m_ScrollViewOfSlot = null!;
    private Grid m_GridOfSlot = null!;

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
        PoolManager.Instance.Create<UIShopPaySlot>(Constants.kPREFAB_UI_SHOP_PAY_SLOT, 1);
        foreach (var row in TableManager.Instance.GetShopDatas(ShopData.kTAB.Pay))
        {
            var slot = PoolManager.Instance.Take<UIShopPaySlot>(Constants.kPREFAB_UI_SHOP_PAY_SLOT, m_GridOfSlot.Node);
            slot.IsDirectOpenMail = true;
            slot.UpdateUI(row);
            slot.Node.Name = row.IS_AD ? UIBaseShopSlot.kAD_NAME : UIBaseShopSlot.kDEFAULT_NAME;
            m_ListOfSlot.Add(slot);
        }

        m_GridOfSlot.Arrange();
        m_ScrollViewOfSlot.ResetPosition();
    }

    /// <summary>Says that diamonds are lacking and offers to top them up, as every screen that spends them does.</summary>
    public static void Offer(int lacking)
    {
        UIToast.Say(UIGacha.NotEnough(kITEM.DIA));
        GameManager.Instance.Push<UIDiaBuyPopup>(
            popup => popup.UpdateUI(lacking),
            Constants.kPREFAB_UI_SHOP_DIA_BUY_POPUP
        );
    }

    /// <summary>Shows the list; the diamonds that the caller found lacking do not change it.</summary>
    public void UpdateUI(int qty) => Show();

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        PlayHide(() =>
        {
            GameManager.Instance.Notify<UIGachaTopBar>(UIGachaTopBar.kNOTIFY.UpdateLayerFront);
            GameManager.Instance.Pop(this);
        });
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        m_ListOfSlot.ForEach(slot => slot.DisposeObject());
        m_ListOfSlot.Clear();
    }

    [Template(Constants.kPREFAB_UI_SHOP_DIA_BUY_POPUP)]
    private void Build()
    {
        // Three slots of the shop's width fit the popup a little smaller.
        const float scale = 0.92f;
        var frame = Theme.Popup(this, Depths.SecondPopup, ShopTexts.TopUp, height: 900, Theme.ContentWidth);
        var cell = (UIShopPaySlot.kSIZE + new Vector2(16)) * scale;
        frame.FillWithList(out m_ScrollViewOfSlot, out m_GridOfSlot, cell);
        (m_GridOfSlot.Columns, m_GridOfSlot.CellSize, m_GridOfSlot.SortsByName) = (3, cell / scale, true);
        m_GridOfSlot.Node.Scale = new Vector2(scale);
        m_GridOfSlot.Node.X = -cell.X;
    }
}
