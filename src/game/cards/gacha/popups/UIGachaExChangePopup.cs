/*
 * Lists the trades of the exchange, one slot for each shop product of that type. The slots are
 * made once in Initialization; after a trade, a slot notifies this popup, and Refresh lets all of
 * them check again what can be paid.
 */
namespace Quillmoor.Game;

/// <summary>Trades the bubbles that duplicates leave for samples and materials.</summary>
public sealed class UIGachaExChangePopup : CardPopup<UIGachaExchangeSlot>
{
    private const int kTEXT_TITLE = 44039;

    private Grid m_GridOfExchange = null!;

    public enum kNOTIFY
    {
        Refresh = 0,
    }

    public override void Initialization()
    {
        base.Initialization();
        UpdateUI();
    }

    /// <summary>
    /// The value is not looked at: any notification means a refresh.
    /// </summary>
    public override void Notify(Enum value) => Refresh();

    public override void DisposeObject()
    {
        // Brings the top bar back down when the popup closes.
        UIGachaTopBar.Lower();
        base.DisposeObject();
    }

    private void UpdateUI()
    {
        foreach (var product in TableManager.Instance.GetShopDatas(ShopData.kTYPE.Exchange))
            AddSlot(Constants.kPREFAB_UI_GACHA_EXCHANGE_SLOT, m_GridOfExchange.Node).SetData(product);
        // Has to follow the loop, so that all the slots are there to be laid out.
        m_GridOfExchange.Arrange();
        Show();
    }

    private void Refresh() => m_ListOfSlot.ForEach(slot => slot.UpdateUI());

    [Template(Constants.kPREFAB_UI_GACHA_EXCHANGE_POPUP)]
    private void Build() =>
        Theme
            .Popup(this, Depths.Popup, kTEXT_TITLE, height: 1000)
            .FillWithList(out _, out m_GridOfExchange, new Vector2(0, UIGachaExchangeSlot.Height + 12));
}
