namespace Quillmoor.Game;

/// <summary>One picture of the title's notices, which tells its board when it is touched.</summary>
public sealed class UINoticeSlot : UIBaseNoticeSlot
{
    public override void OnBtn()
    {
        base.OnBtn();
        GameManager.Instance.Notify<UINotice>(UINotice.kNOTIFY.UpdateIsTouchBanner);
    }

    /// <summary>The board stacks the pictures edge to edge, so each is drawn a little smaller to leave a gap.</summary>
    public void BuildWithGap()
    {
        Build();
        m_Texture.Node.Scale = new Vector2(0.97f);
    }
}
