/*
 * Shows one heroine's picture and name on a tile, slides and fades it in, and opens her room on
 * touch. UIRoom pops it from a pool, calls UpdateUI to set whom it stands for, and then Tween to
 * start the entrance. The grid owns the outer node's position, so the movement is on the inner
 * tile.
 */
namespace Quillmoor.Game;

/// <summary>The tile that leads to one heroine's room.</summary>
public sealed class UIRoomCharacterSlot : SObject
{
    private const float kSLIDE_DISTANCE = 160;
    private const float kSLIDE_TIME = 0.5f;

    private Image m_Texture = null!;
    private Sprite m_SpriteOfNameTag = null!;
    private Label m_LabelOfName = null!;
    private PositionTween m_TweenPositionOfTopToBottom = null!;
    private PositionTween m_TweenPositionOfBottomToTop = null!;
    private AlphaTween m_TweenAlpha = null!;
    private int m_CharacterIndex;
    /// <summary>
    /// Chooses the direction of the slide in TweenPosition.
    /// </summary>
    private bool m_IsOdd;

    /// <summary>
    /// Also read by UIRoom, which adds a margin to it for its grid cells, so a change here moves
    /// the columns' rows too.
    /// </summary>
    public static Vector2 Size => new(324, 472);

    public void UpdateUI(int num, bool isOdd)
    {
        (m_CharacterIndex, m_IsOdd) = (num, isOdd);
        UpdateTexture(num);
        SpriteManager.Instance.UpdateCharacterSelectNameTag(m_SpriteOfNameTag, num);
        m_LabelOfName.Text = Wording.Of(num);
        Show();
    }

    /// <summary>
    /// Call it after UpdateUI, which sets the parity that the slide depends on.
    /// </summary>
    public void Tween()
    {
        TweenAlpha();
        TweenPosition();
    }

    public void OnTouch()
    {
        Sfx.Click();
        UIRoom.Visit(m_CharacterIndex);
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIRoomCharacterSlot>(this);

    private void UpdateTexture(int charIndex)
    {
        // An index without a heroine's name loads nothing, and the tile keeps the picture it has.
        if (SpriteManager.HeroineName(charIndex) is { } name)
            SpriteManager.Instance.UpdateBundleTexture(
                kBUNDLE.UICharacter,
                m_Texture,
                "Room_CharacterSelect_" + name,
                true
            );
    }

    private void TweenAlpha() => m_TweenAlpha.Restart();

    private void TweenPosition()
    {
        // Odd tiles start 160 units above their place and even ones 160 below, so the two columns
        // come in from opposite sides.
        var tween = m_IsOdd ? m_TweenPositionOfTopToBottom : m_TweenPositionOfBottomToTop;
        tween.Restart();
        // The slide is handed over as well as started; UIRoom has set the TutorialManager's flags
        // before this.
        TutorialManager.Instance.ProductionTween([tween], null);
    }

    [Template(Constants.kPREFAB_UI_ROOM_CHARACTER_SLOT)]
    private void Build()
    {
        // The grid places this node, so it is the tile below it that slides.
        var tile = Node.Plate(Size.X, Size.Y, Palette.Paper, 32)
            .Raised()
            .Named("Door")
            .Tappable(OnTouch)
            .TutorialTarget()
            .Node;
        m_Texture = tile.Picture(0, 0, Theme.Corner);
        // Her face, at the top of the picture, stays in sight while the tour points at another door.
        tile.Child("Face", 0, Size.Y / 2 - 130)
            .Add(new Widget { Size = new Vector2(200, 180) })
            .Node.Add<GuideClearance>();
        // Half the tile's height is 236, so the tag's centre is at -180 and the tag covers -216 to
        // -144, which leaves 20 units free below it.
        m_SpriteOfNameTag = tile.Sprite("", 288, 72).At(0, 56 - Size.Y / 2);
        m_LabelOfName = m_SpriteOfNameTag.Node.Label("", TypeSize.Title, 170).OverPicture().At(20, 2);

        // The three tweens are made disabled and wait for Restart. Both position tweens act on the
        // same tile, so TweenPosition must start just one of them.
        m_TweenAlpha = tile.Add(new AlphaTween { Duration = kSLIDE_TIME, Enabled = false });
        m_TweenPositionOfTopToBottom = Slide(kSLIDE_DISTANCE);
        m_TweenPositionOfBottomToTop = Slide(-kSLIDE_DISTANCE);

        PositionTween Slide(float fromY) =>
            tile.Add(
                new PositionTween
                {
                    From = new Vector2(0, fromY),
                    Duration = kSLIDE_TIME,
                    Ease = Ease.Out,
                    Enabled = false,
                }
            );
    }
}
