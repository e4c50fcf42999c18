namespace Quillmoor.Game;

// PENDING
public sealed partial class UIShop : SLayer
{
    public enum kNOTIFY
    {
        OpenGoldPass = 4,
        OpenWeekPass = 5,
        PassRefresh = 6,
        OpenPayTab = 7,
    }

    public void OnTouchTabItem() { }

    public void OnTouchTabPay() { }
}
