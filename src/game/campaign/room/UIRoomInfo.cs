/*
 * Builds a heroine's room for a character index and keeps it in step with the popups and item
 * slots around it. Initialization prepares the pools and the top bar, then InitCharacter loads the
 * room's data, takes a character slot and fills the view. From then on OnUpdate drives the touch
 * countdown and idle time, while other screens ask for refreshes through Notify. A non-null
 * m_CharacterSlot means that a heroine is in place. Updates, Show and late touch replies check it,
 * and DisposeObject clears it.
 */
namespace Quillmoor.Game;

/// <summary>One heroine's room, where she is greeted, given gifts and dressed.</summary>
public sealed partial class UIRoomInfo : SLayer, InterfaceNavigationParent
{
    /// <summary>
    /// Parts that slide away in capture mode, among them the top bar, which does not belong to this
    /// room.
    /// </summary>
    private readonly List<MoveObject> m_ListOfMoveObject = [];
    private readonly List<Node> m_ListOfBGParticle = [];
    private Panel m_PanelOfCharacterRoot = null!;
    private Node m_RootOfCaptureMode = null!;
    private Image m_TextureOfBackGround = null!;
    private Label m_LabelOfTitle = null!;
    private RoomData m_RoomData = null!;
    private int m_CharacterIndex;
    private UISpineCharacterSlot? m_CharacterSlot;
    private bool m_IsCaptureMode;

    public delegate void OnChangeTopHandler(bool isTop);

    /// <summary>Tells every skeletal slot whether the heroine may be touched now.</summary>
    public static event OnChangeTopHandler? OnChangeTop;

    public enum kNOTIFY
    {
        SelectItem = 0,
        UpdateCostumeItem = 1,
        UpdateTouchTime = 2,
        UpdateIntimacy = 3,
        UpdateItem = 4,
    }

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIRoomItemSlot>(Constants.kPREFAB_UI_ROOM_ITEM_SLOT, 1);
        PoolManager.Instance.Create<UIRoomProfileDirection>(Constants.kPREFAB_UI_ROOM_PROFILE_DIRECTION, 1);
        // Without a top bar, or one with no MoveObject below it, nothing is added and capture mode
        // moves just the other parts.
        if (GameManager.Instance.GetObject<UITopbar>()?.Node.GetBelow<MoveObject>().FirstOrDefault() is { } topBar)
            m_ListOfMoveObject.Add(topBar);
    }

    public void InitCharacter(int characterIndex)
    {
        // Must come first: the music, background and body below are all chosen from this field.
        m_CharacterIndex = characterIndex;
        m_Tab = kTAB.Gift;
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, GetCharacterBGM().ToString());
        m_NavigationBar.Init(nameof(kTAB.Gift), this);
        m_ParticleOfTouch.Hide();
        // The index must have room data, since the touch handlers and popups use m_RoomData
        // without a null check.
        m_RoomData = TableManager.Instance.GetRoomData(characterIndex)!;
        m_LabelOfTitle.Text = Wording.Of(RoomTexts.RoomOf, Wording.Of(characterIndex));
        m_CharacterSlot = UISpineCharacterSlot.Take(m_PanelOfCharacterRoot.Node);
        m_CurrentCostumeIndex = DataManager.Instance.GetUserCostumeState(characterIndex);
        UpdateCharacterBody(m_CharacterSlot);
        UpdateTap();
        UpdateBackGround();
        SetTalkObject(true);
    }

    public override void Notify(Enum value)
    {
        // SelectItem and UpdateCostumeItem match no case here; item slots send those through
        // SendObject, together with the slot itself.
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.UpdateTouchTime:
                UpdateTouchTime();
                break;
            case kNOTIFY.UpdateIntimacy:
                UpdateIntimacy();
                break;
            case kNOTIFY.UpdateItem:
                UpdateTap();
                break;
        }
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        GameManager.Instance.Pop<UIRoomInfo>();
    }

    public override void DisposeObject()
    {
        StopTalk();
        m_CharacterSlot?.DisposeObject();
        // Clearing the field after disposal turns later updates, focus changes and touch replies
        // into no-ops for the heroine.
        m_CharacterSlot = null;
        GameManager.Instance.DisposeObjectList(m_ListOfRoomItemSlot);
        StopRoutines();

        // The top bar outlives the room.
        m_ListOfMoveObject.ForEach(part => part.Move(false));
        base.DisposeObject();
    }

    public void OnTouchHelp()
    {
        Sfx.Click();
        UITutorialImagePopup.Open(HelpData.kTYPE.Visit);
    }

    public void OnTouchCaptureMode()
    {
        Sfx.Click();
        m_IsCaptureMode = !m_IsCaptureMode;
        OnChangeTop?.Invoke(true);
        if (DataManager.Instance.MarkFirstShowing(IsUIDirectionData.kLocation.ROOM_CAPTURE))
            MainPopupManager.Instance.ShowConfirmPopup(
                RoomTexts.CaptureTitle,
                RoomTexts.CaptureExplanation,
                CommonTexts.Confirm
            );

        // Talk is stopped on entering capture mode, and the same flag then shows the capture root
        // and moves the listed parts. A second tap flips it and brings them back.
        if (m_IsCaptureMode)
            StopTalk();

        m_RootOfCaptureMode.Active = m_IsCaptureMode;
        m_ListOfMoveObject.ForEach(part => part.Move(m_IsCaptureMode));
    }

    public void OnTouchProfile() =>
        OpenPopup<UIRoomProfilePopup>(Constants.kPREFAB_UI_ROOM_PROFILE_POPUP, popup => popup.UpdateUI(m_RoomData));

    public void OnTouchSpecialEpisode() =>
        OpenPopup<UIRoomSpecialPopup>(Constants.kPREFAB_UI_ROOM_SPECIAL_POPUP, popup => popup.UpdateUI(m_RoomData));

    /// <summary>A room story hides the room and plays its own music.</summary>
    public override void Show()
    {
        base.Show();
        // Show can run before InitCharacter has placed a heroine, when there is no music to choose
        // or intimacy to draw.
        if (m_CharacterSlot == null)
            return;

        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, GetCharacterBGM().ToString());
        // Also refreshes the touch timer, because UpdateIntimacy ends with UpdateTouchTime.
        UpdateIntimacy();
    }

    public override void Hide()
    {
        StopTalk();
        base.Hide();
    }

    protected override void OnUpdate()
    {
        if (m_CharacterSlot == null)
            return;

        CountDownTouchTime();
        CountIdleTime();
    }

    /// <summary>
    /// Char2 to Char5 get their own tracks by their distance from Char2: Char2 plays OMRA itself,
    /// and the next index plays the value after it. The kBGM values must therefore follow the same
    /// order as the characters. Other heroines share ROOM.
    /// </summary>
    private kBGM GetCharacterBGM() =>
        (kCHARACTER)m_CharacterIndex is >= kCHARACTER.Char2 and <= kCHARACTER.Char5
            ? kBGM.OMRA + (m_CharacterIndex - (int)kCHARACTER.Char2)
            : kBGM.ROOM;

    private void UpdateCharacterBody(UISpineCharacterSlot slot)
    {
        var character = new VNCharacterData { INDEX = m_CharacterIndex, BODY = 1 };
        slot.UpdateUI(character, m_PanelOfCharacterRoot.Depth + 2, Node.Layer, isRoom: true, isSetOrder: true);
        // A touch on the default area gets the stupor answer and costs nothing, while the other
        // callback leads to the counted touch.
        slot.SetDefaultTouchCallback(OnTouchDefaultTouchArea);
        slot.SetTouchCallback(OnTouchIntimacy);
    }

    private void UpdateBackGround()
    {
        SpriteManager.Instance.UpdateBGTexture(
            m_TextureOfBackGround,
            TableManager.Instance.GetBackGroundData(m_CharacterIndex)!
        );
        // The effects are listed in character order from Char2, so Char2 lights entry 0. An index
        // below Char2 or past the list matches no entry and leaves them all off.
        foreach (var (index, effect) in m_ListOfBGParticle.Index())
            effect.Active = index == m_CharacterIndex - (int)kCHARACTER.Char2;
    }

    /// <summary>
    /// Fills a popup and turns touching off while it is up. The dispose callback turns it on again
    /// however the popup is closed, so room popups should be opened through here.
    /// </summary>
    private static void OpenPopup<T>(string path, Action<T> fill)
        where T : SLayer
    {
        Sfx.Click();
        OnChangeTop?.Invoke(false);
        GameManager.Instance.Push<T>(
            popup =>
            {
                fill(popup);
                popup.SetDisposeCallback(() => OnChangeTop?.Invoke(true));
            },
            path
        );
    }
}
