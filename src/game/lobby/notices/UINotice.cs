namespace Quillmoor.Game;

// PENDING
public sealed partial class UINotice : UIBaseNotice
{
    public override void OnEscapeEvent() => GameManager.Instance.Pop<UINotice>();

    [Template(Constants.kPREFAB_UI_NOTICE)]
    private void Build()
    {
        m_NoticeSlotPrefab = Template.Of<UIBaseNoticeSlot>(slot => slot.Build());
        Theme.Popup(this, Depths.Popup, CommonTexts.Notice, 900).Body.Scroll(out m_Scrollview, 576, 700);
    }
}
