/*
 * Shows one tip with an icon and, if the table asks for it, a button to the matching screen.
 * UpdateUI stores the tip in m_Data, and OnTouch chooses the destination by its type. Each
 * departure goes through LeaveFor, which closes the map and hides the lobby behind the loading
 * screen before opening the new one. Slots are pooled, so UpdateUI must set everything that an
 * earlier tip may have changed.
 */
namespace Quillmoor.Game;

/// <summary>One tip, whose button leaves the map for the screen that it speaks of.</summary>
public sealed class UIChapterTipSlot : SObject
{
    private Label m_LabelOfText = null!;
    private Node m_RootOfButton = null!;
    private Label m_LabelOfButton = null!;
    private Sprite m_SpriteOfIcon = null!;
    private ChapterTipData? m_Data;

    private static GameManager Layers => GameManager.Instance;

    public void UpdateUI(ChapterTipData data)
    {
        m_Data = data;
        m_LabelOfText.Text = Wording.Of(data.STRING_INDEX);
        // The text starts at -188. At 296 wide it ends at 108, just short of the button, whose
        // left edge is at 120; without a button it may run on to 268, inside the card's edge at
        // 288.
        m_LabelOfText.Width = data.BUTTON_ACTIVE ? 296 : 456;
        m_RootOfButton.Active = data.BUTTON_ACTIVE;
        m_LabelOfButton.Text = data.BUTTON_ACTIVE ? Wording.Of(data.BUTTON_INDEX) : "";
        m_SpriteOfIcon.SpriteName = data.TYPE switch
        {
            ChapterTipData.kTYPE.Upgrade => "Icon_Nav_Cards",
            ChapterTipData.kTYPE.Gacha => "Icon_Nav_Draw",
            ChapterTipData.kTYPE.Room => "Icon_Nav_Room",
            _ => "Icon_Nav_Research",
        };
        Show();
    }

    public void OnTouch()
    {
        Sfx.Click();
        var roomLevel = TableManager.Instance.GetValue(Constants.kVALUE_BOTTOM_NAV_ENTER_ROOM_LEVEL);
        // An empty slot or a type without a case matches nothing here, so the touch makes its
        // click and leads nowhere.
        switch (m_Data?.TYPE)
        {
            case ChapterTipData.kTYPE.Upgrade:
                LeaveFor(() => Layers.Push<UICardList>(Constants.kPREFAB_UI_UPGRADE, Layers.Show<UILobby>));
                break;
            case ChapterTipData.kTYPE.Gacha:
                LeaveFor(OpenGacha);
                break;
            // Has to stand before the plain Room case, which would otherwise take players below
            // the level as well. With a required level of 5, level 4 gets the toast and level 5
            // enters.
            case ChapterTipData.kTYPE.Room when DataManager.Instance.GetUserLevel() < roomLevel:
                UIToast.Say(Wording.Of(ChapterTexts.OpensAtLevel, roomLevel), about: this);
                break;
            case ChapterTipData.kTYPE.Room:
                LeaveFor(() => Layers.Push<UIRoom>(Constants.kPREFAB_UI_ROOM, Layers.Show<UILobby>));
                break;
        }
    }

    public override void DisposeObject()
    {
        // Forgets the tip before the slot goes back to the pool, so that a waiting slot holds no
        // destination.
        m_Data = null;
        PoolManager.Instance.Push<UIChapterTipSlot>(this);
    }

    /// <summary>
    /// The new screen opens last, once the map and the lobby are out of the way. The callers give
    /// it Show&lt;UILobby&gt; as its callback, because the lobby hidden here has to be brought back
    /// later.
    /// </summary>
    private static void LeaveFor(Action open) =>
        LoadingManager.Instance.ShowLoading(() =>
        {
            UIChapter.CloseWithPopups();
            Layers.Hide<UILobby>();
            open();
        });

    /// <summary>
    /// Unlike the other destinations, this one also hides the top bar and changes the music, so it
    /// has a method of its own.
    /// </summary>
    private static void OpenGacha()
    {
        Layers.Hide<UITopbar>();
        Layers.Push<UIGacha>(Constants.kPREFAB_UI_GACHA, Layers.Show<UILobby>);
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.ROMANTIC_ALT));
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_TIP_SLOT)]
    private void Build()
    {
        Node.Card(576, 136);
        m_SpriteOfIcon = Node.Icon("", 68).At(-236, 0);
        m_LabelOfText = Node.Label("", TypeSize.Small, 0).Lines(4).FromLeft().At(-188, 0);
        var button = Node.Button("", OnTouch, width: 152, height: Theme.TouchSize).At(196, 0);
        (m_RootOfButton, m_LabelOfButton) = (button.Node, button.Caption);
    }
}
