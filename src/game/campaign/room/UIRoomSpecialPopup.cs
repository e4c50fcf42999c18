/*
 * Fills a popup with one pooled slot for each story of a heroine. Initialization readies the slot
 * pool, the template method Build makes the title, picture and scrolling grid, and UpdateUI fills
 * them from a RoomData. The slots are kept in a list so that DisposeObject can hand them back with
 * the popup.
 */
namespace Quillmoor.Game;

/// <summary>Lists the stories of a heroine's room.</summary>
public sealed class UIRoomSpecialPopup : AnimatedPopup
{
    private readonly List<UIRoomSpecialSlot> m_ListOfSpecialSlot = [];
    private Label m_LabelOfTitle = null!;
    private Image m_TextureOfHeroine = null!;
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;

    public override void Initialization()
    {
        PoolManager.Instance.Create<UIRoomSpecialSlot>(Constants.kRPEFAB_UI_ROOM_SPECIAL_SLOT, 1);
        base.Initialization();
    }

    public void UpdateUI(RoomData roomData)
    {
        m_LabelOfTitle.Text = Wording.Of(RoomTexts.StoriesOf, Wording.Of(roomData.INDEX));
        m_TextureOfHeroine.Showing(kBUNDLE.UICharacter, "Room_Stories_" + SpriteManager.HeroineName(roomData.INDEX));
        foreach (var (index, story) in roomData.STORY.Index())
        {
            // Slots are only added here, and DisposeObject is what hands them back, so fill the
            // popup once between two disposals.
            var slot = PoolManager.Instance.Pop<UIRoomSpecialSlot>(m_Grid.Node)!;
            // The index counts from 0, the story number on the card from 1.
            slot.UpdateUI(index + 1, story, roomData.INDEX);
            m_ListOfSpecialSlot.Add(slot);
        }

        m_Grid.Arrange();
        m_ScrollView.ResetPosition();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfSpecialSlot);
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_ROOM_SPECIAL_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, "", height: 712);
        m_LabelOfTitle = frame.Title;
        m_TextureOfHeroine = frame.Body.Picture(frame.InnerWidth, 240, Theme.Corner).At(0, frame.Top - 120);
        var cell = UIRoomSpecialSlot.Size + new Vector2(Theme.Gap);
        frame.Body.List(out m_ScrollView, out m_Grid, cell.X, 312, cell).At(0, frame.Bottom + 152);
    }
}
