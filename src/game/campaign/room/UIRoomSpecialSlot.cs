/*
 * Shows one story of a heroine and starts it when touched, provided her intimacy reaches the
 * story's threshold. UpdateUI looks up the story's direction data and works out whether it is
 * open, and OnTouch relies on both results. DisposeObject clears the direction before pooling, so
 * a slot that has not been filled again ignores touches.
 */
namespace Quillmoor.Game;

/// <summary>One room story, locked until the heroine's intimacy is high enough.</summary>
public sealed class UIRoomSpecialSlot : SObject
{
    private Label m_LabelOfNumber = null!;
    private Label m_LabelOfTitle = null!;
    private Node m_RootOfInactive = null!;
    private Label m_LabelOfIntimacy = null!;
    private bool m_IsOpen;
    private int m_CharIndex;
    private DirectionData? m_DirectionData;

    public static Vector2 Size => new(576, 128);

    public void UpdateUI(int storyNum, IndexIfData storyData, int charIndex)
    {
        m_CharIndex = charIndex;
        m_DirectionData = StoryManager.Instance.FindDirection(storyData.INDEX);
        // Without direction data the old texts stay and Show is not called; the null also stops
        // OnTouch, whatever m_IsOpen still holds.
        if (m_DirectionData == null)
            return;

        m_LabelOfNumber.Text = Wording.Of(RoomTexts.StoryNumber, storyNum);
        m_LabelOfTitle.Text = Wording.Of(m_DirectionData.INDEX);
        m_LabelOfIntimacy.Text = Wording.Of(RoomTexts.StoryNeeds, storyData.IF);
        // Reaching the threshold is enough: a story that needs 30 opens at 30 and stays locked at
        // 29.
        m_IsOpen = DataManager.Instance.GetUserIntimacyState(charIndex) >= storyData.IF;
        m_RootOfInactive.Active = !m_IsOpen;
        Show();
    }

    public void OnTouch()
    {
        if (m_IsOpen && m_DirectionData != null)
            StoryManager.Instance.EnterRoomStory(m_DirectionData, m_CharIndex);
    }

    public override void DisposeObject()
    {
        (m_DirectionData, m_CharIndex) = (null, 0);
        PoolManager.Instance.Push<UIRoomSpecialSlot>(this);
    }

    [Template(Constants.kRPEFAB_UI_ROOM_SPECIAL_SLOT)]
    private void Build()
    {
        var card = Node.Card(Size.X, Size.Y).Tappable(OnTouch).Node;
        card.Disc(Theme.TouchSize, Palette.Rose).Lit().At(228, 0).Node.Glyph("Play", 40, Palette.White);
        // The plate has the card's size and its lock sits where the play disc is, so switching
        // this one node changes the look.
        m_RootOfInactive = card.Plate(Size.X, Size.Y, Palette.Sand).Named("Locked").Node;
        m_RootOfInactive.Disc(Theme.TouchSize, Palette.Disabled).At(228, 0).Node.Glyph("Lock", 40, Palette.White);

        m_LabelOfNumber = card.Label("", TypeSize.Small, 140).InBold().Colored(Palette.Leaf).FromLeft().At(-264, 28);
        m_LabelOfIntimacy = card.Label("", TypeSize.Small, 260).Colored(Palette.Rose).FromRight().At(172, 28);
        m_LabelOfTitle = card.Label("", TypeSize.Large, 440).InBold().FromLeft().At(-264, -20);
    }
}
