/*
 * Runs the lobby's bottom bar: its entries open other screens, and its red dots point to something
 * new behind them. Build makes the entries and dots; Initialization then registers the room's lock
 * and sets the dots. Later the mission and shop dots are worked out again when another class sends
 * the matching kNOTIFY. Draws, rooms, the bag and the shop hide the lobby first, while the
 * missions are pushed on top of it.
 */
namespace Quillmoor.Game;

/// <summary>The bar at the foot of the lobby: draws, rooms, the bag, the shop and the missions.</summary>
public sealed class UIBottomNav : SLayer
{
    public const float kHEIGHT = 136;

    private LockProperty m_LockPropertyOfRoom;
    private Node m_RootOfMissionNewNoti = null!;
    private Node m_RootOfShopRedDot = null!;
    private Node m_RootOfGachaRedDot = null!;

    public enum kNOTIFY
    {
        UpdateMissionNewNoti = 0,
        UpdateShopRedDot = 1,
    }

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = IsTopCheckable = false;
        // The lock has to be registered before UpdateLockUI is asked to update it.
        TutorialManager.Instance.AddLockProperty(TutorialData.kTYPE.Room, m_LockPropertyOfRoom);
        TutorialManager.Instance.UpdateLockUI(TutorialData.kTYPE.Room);
        UpdateMissionNewNoti();
        UpdateShopRedDot();
        // Read once here. Notify has no value for this dot; a touch on the entry clears it.
        m_RootOfGachaRedDot.Active = TableManager.Instance.IsNewGacha();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.UpdateMissionNewNoti:
                UpdateMissionNewNoti();
                break;
            case kNOTIFY.UpdateShopRedDot:
                UpdateShopRedDot();
                break;
        }
    }

    public void OnTouchGacha()
    {
        Sfx.Click();
        GameManager.Instance.Hide<UITopbar>();
        // The dot also serves as the flag for unseen draws, so SetGachasSeen is skipped once it is
        // off.
        if (m_RootOfGachaRedDot.Active)
        {
            TableManager.Instance.SetGachasSeen();
            m_RootOfGachaRedDot.Active = false;
        }

        HideLobby();
        LobbyRoutes.OpenGacha();
        EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.GACHA_LOBBY_CLICK);
    }

    public void OnTouchRoom()
    {
        Sfx.Click();
        // The lock cover's own state decides. While it shows, the player gets the locked message
        // and the lobby stays.
        if (m_LockPropertyOfRoom.ROOT_LOCK.Active)
        {
            LobbyRoutes.SayLocked(m_LockPropertyOfRoom.VALUE_INDEX);
            return;
        }

        EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.VISIT_LOBBY_CLICK);
        ShowLayer<UIRoom>(Constants.kPREFAB_UI_ROOM);
    }

    public void OnTouchInventory()
    {
        Sfx.Click();
        ShowLayer<UIInventory>(Constants.kPREFAB_UI_INVENTORY, inventory => inventory.UpdateUI(UIInventory.kTAB.All));
    }

    public void OnTouchShop() => ShowLayer<UIShop>(Constants.kPREFAB_UI_SHOP);

    public void OnTouchMission()
    {
        Sfx.Click();
        // Pushed as a popup, so the lobby is not hidden as it is for the other entries.
        GameManager.Instance.Push<UIMission>(Constants.kPREFAB_UI_MISSION);
    }

    /// <summary>Swaps the lobby for a screen until that closes.</summary>
    public void ShowLayer<T>(string path, Action<T>? callback = null)
        where T : SLayer
    {
        HideLobby();
        LobbyRoutes.Open(path, callback);
    }

    /// <summary>
    /// The room entry's effect is turned off along with the lobby, whichever entry led away.
    /// </summary>
    public void HideLobby()
    {
        GameManager.Instance.Hide<UILobby>();
        m_LockPropertyOfRoom.ROOT_FX.Active = false;
    }

    /// <summary>
    /// One tab with a reward to claim is enough. UIMission splits the same test into a dot for each
    /// tab.
    /// </summary>
    private void UpdateMissionNewNoti() =>
        m_RootOfMissionNewNoti.Active = Enum.GetValues<MissionData.kTAB>().Any(DataManager.Instance.IsRewardedMission);

    /// <summary>
    /// One reason out of four lights the dot. The two ad tests are negated: with no card to open,
    /// no pass item to take and the Package ad watched, an unwatched Pay ad still turns it on.
    /// </summary>
    private void UpdateShopRedDot()
    {
        var data = DataManager.Instance;
        m_RootOfShopRedDot.Active =
            data.CanOpenCard()
            || data.CanObtainPassItem()
            || !data.GetIsWatchShopAdWithTabType(ShopData.kTAB.Package)
            || !data.GetIsWatchShopAdWithTabType(ShopData.kTAB.Pay);
    }

    [Template(Constants.kPREFAB_UI_LOBBY_BOTTOM_NAV)]
    private void Build()
    {
        var bottom = Theme.Layer(this, Depths.LobbyBars).BottomEdge();
        // Made twice kHEIGHT, 272, so that the half above the bottom edge fills the bar's 136.
        var bar = bottom.Plate(Theme.Canvas.X, kHEIGHT * 2, Palette.White, 36).Raised().Blocking();
        bar.Gradient = new Gradient(Palette.Paper, Palette.Line);

        Widget Entry(int column, string name, int caption, Action onClick)
        {
            // Columns run from -2 to 2 around the centre, so entries lie from -272 to 272, with 16
            // between areas 120 wide. The name also completes the icon's name, so renaming an
            // entry changes its icon.
            var entry = bottom.Area(120, 116).Named(name).At(column * 136, kHEIGHT / 2 - 2).TutorialTarget();
            entry.IconButton("Icon_Nav_" + name, caption, onClick);
            return entry;
        }

        m_RootOfGachaRedDot = Entry(-2, "Draw", LobbyTexts.Draw, OnTouchGacha).Node.RedDot().At(38, 46);
        // The same level key guards the room mission's move button in UIMissionSlot.
        m_LockPropertyOfRoom = Entry(-1, "Room", LobbyTexts.Room, OnTouchRoom)
            .LockCover(Constants.kVALUE_BOTTOM_NAV_ENTER_ROOM_LEVEL);
        Entry(0, "Bag", LobbyTexts.Bag, OnTouchInventory);
        m_RootOfShopRedDot = Entry(1, "Shop", LobbyTexts.Shop, OnTouchShop).Node.RedDot().At(38, 46);
        m_RootOfMissionNewNoti = Entry(2, "Missions", LobbyTexts.Missions, OnTouchMission).Node.RedDot().At(38, 46);
    }
}
