/*
 * Shows one gift or costume and offers the action that fits what the player owns: buy, give, wear,
 * or a disabled button for what is worn already. UpdateUI fills a slot taken from the pool, and
 * DisposeObject empties it and hands it back, so a slot is used again for other items. Buying and
 * giving open popups, wearing sends a request, and selection is left to UIRoomInfo, which receives
 * the slot itself. UpdateButton can be called alone when ownership or dress has changed.
 */
namespace Quillmoor.Game;

/// <summary>A gift or a costume in a room's tabs, with the one button that applies to it.</summary>
public sealed class UIRoomItemSlot : SObject
{
    private Label m_LabelOfName = null!;
    private Sprite m_SpriteOfItemIcon = null!;
    private Node m_RootOfCheck = null!;
    private Node m_RootOfPayInfo = null!;
    private Label m_LabelOfQty = null!;
    private Node m_RootOfBuyButton = null!;
    private Node m_RootOfUseButton = null!;
    private Node m_RootOfWearableButton = null!;
    private Node m_RootOfDisableButton = null!;
    /// <summary>
    /// Null before the first UpdateUI and after the slot has gone back to the pool.
    /// </summary>
    private ItemData? m_Data;
    private kTYPE m_Type;
    private int m_CharacterIndex;

    public enum kTYPE
    {
        Gift = 0,
        Costume = 1,
    }

    public static Vector2 Size => new(148, 264);

    /// <summary>
    /// Gives 0 for an empty slot, so callers need no null check.
    /// </summary>
    public int GetIndex() => m_Data?.INDEX ?? 0;

    public void UpdateUI(ItemData data, kTYPE type, int charIndex)
    {
        (m_Data, m_Type, m_CharacterIndex) = (data, type, charIndex);
        m_LabelOfName.Text = Wording.Of(data.INDEX);
        // Costumes hide the quantity chip.
        m_RootOfPayInfo.Active = data.TYPE != ItemData.kTYPE.Costume;
        m_LabelOfQty.Text = $"{DataManager.Instance.GetItemQty(data.INDEX)}";
        SpriteManager.Instance.UpdateItem(m_SpriteOfItemIcon, data.INDEX);
        UpdateButton();
        // A reused slot may still carry the check mark of its last item, so it is cleared here.
        SetActiveCheck(null);
        Show();
    }

    /// <summary>
    /// Passing the selected slot to a whole row of slots marks that one and unmarks the rest; null
    /// unmarks whichever slot it is called on.
    /// </summary>
    public void SetActiveCheck(UIRoomItemSlot? slot) => m_RootOfCheck.Active = slot == this;

    public void UpdateButton()
    {
        var (data, item) = (DataManager.Instance, GetIndex());
        // A gift with none in stock and a costume not owned both fall through to the buy button.
        // An owned costume is compared with the one this heroine wears: a match shows the disabled
        // button, any other the wear button.
        var shown = m_Type switch
        {
            kTYPE.Gift when data.GetItemQty(item) > 0 => m_RootOfUseButton,
            kTYPE.Costume when data.HasCostume(item) => data.GetUserCostumeState(m_CharacterIndex) == item
                ? m_RootOfDisableButton
                : m_RootOfWearableButton,
            _ => m_RootOfBuyButton,
        };
        foreach (
            var button in (Node[])[m_RootOfBuyButton, m_RootOfUseButton, m_RootOfWearableButton, m_RootOfDisableButton]
        )
            button.Active = button == shown;
    }

    public void OnTouch()
    {
        Sfx.Click();
        // Tapping a gift just clicks; a costume is sent to the room as the selected item.
        if (m_Type == kTYPE.Costume)
            GameManager.Instance.SendObject<UIRoomInfo>(UIRoomInfo.kNOTIFY.SelectItem, this);
    }

    public void OnPurchase()
    {
        Sfx.Click();
        UIRoomPresentBuyPopup.Open(GetIndex());
    }

    public void OnUse()
    {
        Sfx.Click();
        GameManager.Instance.Push<UIRoomPresentUsePopup>(
            popup => popup.UpdateUI(m_Data!, m_CharacterIndex),
            Constants.kPREFAB_UI_ROOM_PRESENT_USE_POPUP
        );
    }

    public void OnEquip()
    {
        Sfx.Click();
        // Checks ownership again at the tap, so no dress request is sent for a costume the player
        // does not have.
        if (DataManager.Instance.HasCostume(GetIndex()))
            NetworkManager.Instance.ReqRoomDress(m_CharacterIndex, GetIndex(), OnDressed);
    }

    public override void DisposeObject()
    {
        m_Data = null;
        PoolManager.Instance.Push<UIRoomItemSlot>(this);
    }

    /// <summary>
    /// Runs once the dress request has succeeded. The slot goes along with the message so that the
    /// room knows which costume is meant, and the lobby is told separately because it shows the
    /// heroine too.
    /// </summary>
    private void OnDressed()
    {
        Sfx.Play(kSFX.GET_COSTUME);
        UIToast.Say(RoomTexts.Dressed);
        GameManager.Instance.SendObject<UIRoomInfo>(UIRoomInfo.kNOTIFY.UpdateCostumeItem, this);
        GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateCharacterCostume);
    }

    [Template(Constants.kPREFAB_UI_ROOM_ITEM_SLOT)]
    private void Build()
    {
        var card = Node.Card(Size.X, Size.Y).Tappable(OnTouch, gives: false).Node;
        card.Disc(104, Palette.Blush).At(0, 70);
        m_SpriteOfItemIcon = card.Icon("", 96, SpriteManager.kATLAS.Item).At(0, 70);
        m_LabelOfName = card.Label("", TypeSize.Small, Size.X - 8).Lines(2).At(0, -18);
        m_LabelOfQty = card.Chip("", Palette.Slate, 38, 104);
        // The chip's parent is kept, so that hiding it hides the background together with the
        // number.
        m_RootOfPayInfo = m_LabelOfQty.Node.Parent!;

        m_RootOfCheck = card.Border(Size.X, Size.Y, Palette.Leaf).Named("Check").Node;
        m_RootOfCheck.Disc(40, Palette.Leaf).At(46, 104).Node.Glyph("Check", 28, Palette.White);

        m_RootOfBuyButton = Action(RoomTexts.Buy, OnPurchase, ButtonLook.Plain).Node;
        m_RootOfUseButton = Action(RoomTexts.Give, OnUse, ButtonLook.Rose).TutorialTarget().Node;
        m_RootOfWearableButton = Action(RoomTexts.Wear, OnEquip, ButtonLook.Main).Node;
        m_RootOfDisableButton = Action(RoomTexts.Worn, null, ButtonLook.Disabled).Node;

        // The four buttons share one position, so UpdateButton must leave exactly one active or
        // they would overlap.
        ThemeButton Action(int words, Action? onClick, ButtonLook look) =>
            Node.Button(words, onClick, look, Size.X - Theme.Gap, 64).At(0, -90);
    }
}
