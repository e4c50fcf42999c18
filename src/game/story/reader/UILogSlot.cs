/*
 * Lays out one backlog row and measures its height. UpdateUI decides side, face and box from the
 * speaker, sets the text, and then sizes the row from the label; BuildRows in UILog stacks the
 * rows by GetHeight. Rows are pooled, so UpdateUI must set each part that differs between lines; a
 * hidden face and name just keep their old content.
 */
namespace Quillmoor.Game;

/// <summary>
/// One line of the backlog, hanging from its node: others speak on the left, the player on the right.
/// </summary>
public sealed class UILogSlot : SObject
{
    private const int kFACE_CHIP_CELL_WIDTH = 56;
    /// <summary>
    /// Reaches exactly from the left script position at -250 to the right one at 250.
    /// </summary>
    private const float kTEXT_WIDTH = 500;
    private const float kNAME_HEIGHT = 32;
    private const float kSPACE_HEIGHT = 10;
    private const float kSPACE_AFTER_SPEAKER = 28;
    private static readonly Vector2 kPADDING = new(18, 14);
    private static readonly Vector2 kLEFT_FACE_POSITION = new(-310, 0);
    private static readonly Vector2 kRIGHT_FACE_POSITION = new(310, 0);
    private static readonly Vector2 kLEFT_SCRIPT_POSITION = new(-250, 0);
    private static readonly Vector2 kRIGHT_SCRIPT_POSITION = new(250, 0);
    private static readonly Color kMONOLOGUE_TEXT_COLOR = Palette.Mint;

    private Node m_RootOfLine = null!;
    private Shape m_SpriteOfFrame = null!;
    private Sprite m_SpriteOfFace = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfScript = null!;
    private Widget m_BoxCollider = null!;
    private Shape m_SpriteOfScriptBoxDefault = null!;
    private Shape m_SpriteOfScriptBoxSpeech = null!;

    /// <summary>
    /// Valid after UpdateUI; DisposeObject sets it back to 0.
    /// </summary>
    public float GetHeight() => m_BoxCollider.Height;

    /// <param name="isSmallBox">The same speaker goes on in the next row, which therefore follows closely.</param>
    /// <param name="isFaceOn">The row is the first of its speaker.</param>
    public void UpdateUI(int index, VNScriptData data, bool isSmallBox, bool isFaceOn)
    {
        Show();
        var isSpoken = data.NAME_INDEX != VNScriptData.kNARRATION;
        // Speaker codes above the player's go left; the player's own and lower ones go right.
        var isLeft = data.NAME_INDEX > VNScriptData.kPLAYER;
        var showsFace = m_SpriteOfFrame.Node.Active = m_LabelOfName.Enabled = isSpoken && isFaceOn;
        if (showsFace)
            ShowSpeaker(data, isLeft);

        m_LabelOfScript.Color = isSpoken ? Palette.White : kMONOLOGUE_TEXT_COLOR;
        m_LabelOfScript.Text = StoryManager.Instance.GetText(index);
        // The label is placed by its left edge, so on the right its width is taken off: 300 wide,
        // it starts at -50 and ends at 250. The text must be set first, since the label grows with
        // it.
        m_LabelOfScript.Node.Position = isLeft
            ? kLEFT_SCRIPT_POSITION
            : kRIGHT_SCRIPT_POSITION - new Vector2(m_LabelOfScript.Width, 0);

        m_SpriteOfScriptBoxSpeech.Color = isLeft ? Palette.Heroine(data.NAME_INDEX).Darker(0.3f) : Palette.Muted;
        // One of the two boxes shows, and its anchors are applied now so that it fits the new
        // text.
        m_SpriteOfScriptBoxSpeech.Node.Active = isSpoken;
        m_SpriteOfScriptBoxDefault.Node.Active = !isSpoken;
        (isSpoken ? m_SpriteOfScriptBoxSpeech : m_SpriteOfScriptBoxDefault).Node.Get<Anchors>()!.Apply();

        // A speaker's first row that another follows, with text 40 high, measures 14 + 32 above,
        // 40, and 14 + 10 below: 110 in all.
        var above = kPADDING.Y + (showsFace ? kNAME_HEIGHT : 0);
        var below = kPADDING.Y + (isSmallBox ? kSPACE_HEIGHT : kSPACE_AFTER_SPEAKER);
        // Moves the line down from the row's top edge to leave room for the padding and the name.
        m_RootOfLine.Y = -above;
        m_BoxCollider.Size = new Vector2(GameManager.Instance.GameScreenSize.X, above + m_LabelOfScript.Height + below);
    }

    public override void DisposeObject()
    {
        m_BoxCollider.Size = Vector2.Zero;
        PoolManager.Instance.Push<UILogSlot>(this);
    }

    private void ShowSpeaker(VNScriptData data, bool isLeft)
    {
        SpriteManager.Instance.UpdateFaceChip(m_SpriteOfFace, data);
        SpriteManager.Instance.UpdateMaxHorizontalSize(m_SpriteOfFace, kFACE_CHIP_CELL_WIDTH);
        m_SpriteOfFrame.Node.Position = isLeft ? kLEFT_FACE_POSITION : kRIGHT_FACE_POSITION;

        m_LabelOfName.Text = UIScript.NameOf(data.NAME_INDEX);
        m_LabelOfName.Aligned(isLeft ? Pivot.Left : Pivot.Right);
        m_LabelOfName.Node.X = (isLeft ? kLEFT_SCRIPT_POSITION : kRIGHT_SCRIPT_POSITION).X;
    }

    [Template(Constants.kPREFAB_UI_STORY_LOG_SLOT)]
    private void Build()
    {
        // The pivot at the top makes the row reach downwards from its Y, as BuildRows expects when
        // it subtracts heights.
        m_BoxCollider = Node.Area(0, 0).Pivoted(Pivot.Top);
        var line = m_RootOfLine = Node.Child("Line");
        m_SpriteOfFrame = line.Disc(kFACE_CHIP_CELL_WIDTH + 8, Palette.Paper);
        m_SpriteOfFace = m_SpriteOfFrame.Node.Icon("", kFACE_CHIP_CELL_WIDTH);
        m_LabelOfName = line.Label("", TypeSize.Small, kTEXT_WIDTH).InBold().Colored(Palette.Cream).At(0, kNAME_HEIGHT);

        m_SpriteOfScriptBoxDefault = line.Plate(0, 0, Palette.White.WithAlpha(0.07f), Theme.Gap);
        m_SpriteOfScriptBoxSpeech = line.Plate(0, 0, Palette.Muted, 20);
        m_LabelOfScript = line.Label("", TypeSize.Body, kTEXT_WIDTH).Growing().Aligned(Pivot.TopLeft);
        m_SpriteOfScriptBoxDefault.Around(m_LabelOfScript, kPADDING.X, kPADDING.Y);
        m_SpriteOfScriptBoxSpeech.Around(m_LabelOfScript, kPADDING.X, kPADDING.Y);
    }
}
