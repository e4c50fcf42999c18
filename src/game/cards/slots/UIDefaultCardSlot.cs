namespace Quillmoor.Game;

/// <summary>The small card of lists, with a red dot when something waits for it.</summary>
public sealed class UIDefaultCardSlot : UIBaseCardSlot
{
    private Node? m_RootOfRedDot;

    /// <summary>A card inside another template, without a red dot.</summary>
    public static UIDefaultCardSlot AddTo(Node parent)
    {
        var slot = parent.Child("Card").Add<UIDefaultCardSlot>();
        slot.BuildSmallCard();
        return slot;
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        UpdateFrame(isBig: false);
        m_RootOfRedDot?.Active = m_UserCardData.ISLEVEN_TENTIME || m_UserCardData.ISPRINT_REDDOT;
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIDefaultCardSlot>(this);

    [Template(Constants.kPREFAB_UI_CARD_SLOT)]
    private void Build()
    {
        BuildSmallCard();
        this.TutorialTarget();
        m_RootOfRedDot = Node.RedDot().At(SmallWidth / 2 - 5, SmallHeight / 2 - 5);
    }
}
