/*
 * Builds the frame, scroll view and slot template that UIBaseNotice works with; the confirm button
 * closes the popup through the same OnEscapeEvent as the escape event.
 */
namespace Quillmoor.Game;

/// <summary>The picture notices that greet the player on the title screen.</summary>
public sealed class UINotice : UIBaseNotice
{
    /// <summary>
    /// UINoticeSlot.OnBtn sends UpdateIsTouchBanner to this board after its base handling.
    /// </summary>
    public new enum kNOTIFY
    {
        UpdateHeight = 0,
        UpdateIsTouchBanner = 1,
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    [Template(Constants.kPREFAB_UI_NOTICE)]
    private void Build()
    {
        m_NoticeSlotPrefab = Template.Of<UINoticeSlot>(slot => slot.BuildWithGap());
        var frame = Theme.Popup(this, Depths.Popup, LobbyTexts.Notices, height: 1000);
        frame.Body.Scroll(out m_Scrollview, frame.InnerWidth, 744).At(0, 18);
        frame.Body.Button(CommonTexts.Confirm, OnEscapeEvent).At(0, frame.ButtonRow);
    }
}
