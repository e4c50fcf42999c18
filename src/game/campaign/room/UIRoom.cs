/*
 * Lists the heroines as tiles in two columns and opens the room of the one touched. Initialization
 * creates the tile pool, fills the grids and starts the tiles' slide. A tile calls back into
 * Visit, which hides this screen, pushes UIRoomInfo and arranges for this screen to be shown again
 * when that one is disposed of.
 */
namespace Quillmoor.Game;

/// <summary>The screen on which the player picks whose room to visit.</summary>
public sealed class UIRoom : SLayer
{
    private readonly List<UIRoomCharacterSlot> m_ListOfCharacterSlot = [];
    private Grid m_GridOfCharOdd = null!;
    private Grid m_GridOfCharEven = null!;

    /// <summary>Opens a heroine's room over this screen, which waits hidden until she is left.</summary>
    public static void Visit(int character)
    {
        var layers = GameManager.Instance;
        layers.Hide<UIRoom>();
        layers.Push<UIRoomInfo>(
            room =>
            {
                // The way back is set before the room is filled for the character.
                room.SetDisposeCallback(layers.Show<UIRoom>);
                room.InitCharacter(character);
            },
            Constants.kPREFAB_UI_ROOM_INFO
        );
    }

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIRoomCharacterSlot>(Constants.kPREFAB_UI_ROOM_CHARACTER_SLOT, 1);
        // Needs the pool created just above, as it pops its tiles from there.
        InitSlot();
        Show();
    }

    /// <summary>
    /// Runs on opening and again on return from a room, so the music is asked for here and not in
    /// Initialization.
    /// </summary>
    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.ROOM));
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        GameManager.Instance.Pop<UIRoom>();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfCharacterSlot);
        base.DisposeObject();
    }

    private void InitSlot()
    {
        // Both ends are included. Odd indices go to the right column and even ones to the left.
        for (var character = (int)kCHARACTER.Char2; character <= (int)kCHARACTER.Char5; character++)
        {
            var isOdd = int.IsOddInteger(character);
            var slot = PoolManager.Instance.Pop<UIRoomCharacterSlot>(
                (isOdd ? m_GridOfCharOdd : m_GridOfCharEven).Node
            )!;
            // Must come before TweenSlot, since the parity stored here decides which way the tile
            // slides.
            slot.UpdateUI(character, isOdd);
            m_ListOfCharacterSlot.Add(slot);
        }

        // Arranged once all tiles are in, so that each grid lays out its full column.
        m_GridOfCharOdd.Arrange();
        m_GridOfCharEven.Arrange();
        // Both flags are set before the slides start, because each tile passes its slide to the
        // TutorialManager.
        TutorialManager.Instance.IsProduction = true;
        TutorialManager.Instance.IsTouchIgnore = true;
        TweenSlot();
    }

    private void TweenSlot() => m_ListOfCharacterSlot.ForEach(slot => slot.Tween());

    [Template(Constants.kPREFAB_UI_ROOM)]
    private void Build()
    {
        var root = Theme.Screen(this, Depths.Screen, RoomTexts.Rooms, OnEscapeEvent, place: "Village_Dusk").Root;
        var cell = UIRoomCharacterSlot.Size + new Vector2(Theme.Margin);
        // The columns stand at -174 and 174, with the odd one 64 units lower, which staggers the
        // tiles.
        m_GridOfCharEven = root.Grid(cell, columns: 1).At(-174, -52);
        m_GridOfCharOdd = root.Grid(cell, columns: 1).At(174, -116);
    }
}
