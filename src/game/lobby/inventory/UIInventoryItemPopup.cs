/*
 * Shows one bag item and carries out its use. UpdateItem stores the item code and the slot it came
 * from, then fills the view. OnTouchUse asks InventoryRoutes for a route: a screen route goes
 * through GoLayer and ShowLayer, which close the bag and push the screen, while an item without
 * one is sent to the server with m_UseQty, and Used refreshes the popup and the slot afterwards.
 * Owned quantities are read from DataManager when needed; only the chosen amount is kept here.
 */
namespace Quillmoor.Game;

/// <summary>One item of the bag: what it is and does, and the way to use it or to where it is spent.</summary>
public sealed partial class UIInventoryItemPopup : AnimatedPopup
{
    private const int kTEXT_OWNED = 43453;

    public Color m_ColorOfExistsColor = Palette.DeepLeaf;
    public Color m_colorOfNoneColor = Palette.Alert;

    private Label m_LabelOfName = null!;
    private Label m_LabelOfQty = null!;
    private Label m_LabelOfDesc = null!;
    private Sprite m_SpriteOfItem = null!;
    private Label m_LabelOfUseage = null!;
    private Node m_RootOfAvailableBulk = null!;
    private Node m_RootOfUseButton = null!;
    private Node m_RootOfComfirmButton = null!;
    private UIInventoryItemSlot? m_UIInventoryItemSlot;
    private int m_CurItemNum;
    private int m_UseQty;

    public int UseQty => m_UseQty;

    private static int Owned(int itemCode) => DataManager.Instance.GetItemQty(itemCode);

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
    }

    public void UpdateItem(int itemData, UIInventoryItemSlot slot)
    {
        (m_CurItemNum, m_UIInventoryItemSlot) = (itemData, slot);
        // Needs m_CurItemNum set first, since the clamp reads the owned count of that item.
        SetUseQty(1);
        m_RootOfAvailableBulk.Active = (kITEM)itemData is kITEM.GIVE_ITEM or kITEM.TAKE_ITEM;
        UpdateInfo();
    }

    public void OnTouchPlus_1() => Step(1);

    public void OnTouchMinus_1() => Step(-1);

    public void OnTouchPlus_10() => Step(10);

    public void OnTouchMinus_10() => Step(-10);

    public void OnTouchUse()
    {
        Sfx.Click();
        if (TableManager.Instance.GetItemData(m_CurItemNum) is not { } item)
            return;

        var route = InventoryRoutes.Of(item);
        // A key of 0 skips the gate. The level has to reach the table's value: with a value of 5,
        // level 4 is refused and level 5 passes.
        if (route.LevelKey != 0 && DataManager.Instance.GetUserLevel() < TableManager.Instance.GetValue(route.LevelKey))
        {
            LobbyRoutes.SayLocked(route.LevelKey);
            return;
        }

        if (route.Go != null)
            GoLayer(route.Go);
        else
            NetworkManager.Instance.ReqUseItem(item, m_UseQty, Data.UserData.STORY.GetCurrentChar(), Used);
    }

    public void OnTouchConfirm()
    {
        Sfx.Click();
        OnEscapeEvent();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    /// <summary>Leaves the bag for screen T; it shows the lobby again when it closes.</summary>
    public void ShowLayer<T>(string path, Action<T>? callback, bool showloading)
        where T : SLayer
    {
        // The lobby is hidden and both bag layers are popped before the new screen is pushed.
        // ShowLobby is tied to that screen's disposal because nothing else here would bring back
        // the lobby hidden now.
        GameManager.Instance.Hide<UILobby>();
        GameManager.Instance.Pop<UIInventoryItemPopup>();
        GameManager.Instance.Pop<UIInventory>();
        GameManager.Instance.Push<T>(
            screen =>
            {
                callback?.Invoke(screen);
                screen.SetDisposeCallback(LobbyRoutes.ShowLobby);
            },
            path
        );
    }

    private static DataManager Data => DataManager.Instance;

    private void GoLayer(Action<UIInventoryItemPopup> go)
    {
        // Closing the bag on the way must not bring the lobby back.
        GameManager.Instance.GetObject<UIInventory>()?.SetDisposeCallback(null);
        LoadingManager.Instance.ShowLoading(() => go(this));
    }

    private void Used()
    {
        // Reads the quantity again, so using the last unit swaps Use for Confirm; the reset below
        // then gives 0 instead of 1.
        UpdateInfo();
        m_UIInventoryItemSlot?.UpdateUI(Owned(m_CurItemNum));
        SetUseQty(1);
    }

    private void Step(int by)
    {
        Sfx.Click();
        SetUseQty(m_UseQty + by);
    }

    private void SetUseQty(int qty)
    {
        // Keeps the amount between 1 and owned, or at 0 when nothing is owned. With 7 owned, +10
        // from 1 gives min(7, 11) = 7, and -10 from there gives max(1, -3) = 1.
        var owned = Owned(m_CurItemNum);
        m_UseQty = Math.Max(owned > 0 ? 1 : 0, Math.Min(owned, qty));
        m_LabelOfUseage.Text = $"{m_UseQty}";
    }

    private void UpdateInfo()
    {
        var item = TableManager.Instance.GetItemData(m_CurItemNum);
        var owned = Owned(m_CurItemNum);
        SpriteManager.Instance.UpdateItem(m_SpriteOfItem, m_CurItemNum);
        m_LabelOfName.Text = Wording.Of(m_CurItemNum);
        m_LabelOfDesc.Text = item == null ? "" : Wording.Of(item.INDEX_DESC);
        m_LabelOfQty.Text = Wording.Of(kTEXT_OWNED, owned.ParseToCashFormat());
        m_LabelOfQty.Color = owned >= 1 ? m_ColorOfExistsColor : m_colorOfNoneColor;
        m_RootOfUseButton.Active = owned > 0;
        m_RootOfComfirmButton.Active = owned == 0;
    }
}
