namespace Quillmoor.Game;

/// <summary>One picture of the title's notices, which tells its board when it is touched.</summary>
public sealed class UINoticeSlot : UIBaseNoticeSlot
{
    public override void OnBtn()
    {
        base.OnBtn();
        GameManager.Instance.Notify<UINotice>(UINotice.kNOTIFY.UpdateIsTouchBanner);
    }
}
