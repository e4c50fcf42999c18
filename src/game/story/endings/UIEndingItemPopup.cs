namespace Quillmoor.Game;

/// <summary>Tells the player which charm an ending needs, and leads to the bag or the shop.</summary>
public sealed class UIEndingItemPopup : AnimatedPopup
{
    private Sprite m_SpriteOfItem = null!;

    public void UpdateUI(DirectionData.kTYPE type) =>
        SpriteManager.Instance.UpdateItem(
            m_SpriteOfItem,
            type switch
            {
                DirectionData.kTYPE.GiveEnding => $"{(int)kITEM.GIVE_ITEM}",
                DirectionData.kTYPE.TakeEnding => $"{(int)kITEM.TAKE_ITEM}",
                _ => "",
            }
        );

    public void OnTouchInventory() =>
        LeaveFor(() =>
            GameManager.Instance.Push<UIInventory>(
                bag => bag.UpdateUI(UIInventory.kTAB.All),
                Constants.kPREFAB_UI_INVENTORY
            )
        );

    public void OnTouchShop() => LeaveFor(() => GameManager.Instance.Push<UIShop>(Constants.kPREFAB_UI_SHOP));

    private static void LeaveFor(Action open) =>
        LoadingManager.Instance.ShowLoading(() =>
        {
            GameManager.Instance.Pop<UIEndingItemPopup>();
            EndingShop.CloseStoryScreens();
            GameManager.Instance.Show<UILobby>();
            open();
        });

    [Template(Constants.kPREFAB_UI_STORY_ENDING_ITEM_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.ThirdPopup, StoryTexts.CharmNeeded, height: 600);
        var disc = frame.Body.Disc(200, Palette.Cream).At(0, frame.Top - 104).Node;
        m_SpriteOfItem = disc.Icon("", 152);
        disc.Sparkles(220, 200, perSecond: 4);
        frame.Body.Label(StoryTexts.CharmAdvice, TypeSize.Body, frame.InnerWidth).Lines(3).At(0, -100);
        frame.Body.Button(StoryTexts.OpenBag, OnTouchInventory, ButtonLook.Plain).At(-148, frame.ButtonRow);
        frame.Body.Button(StoryTexts.GoToShop, OnTouchShop).At(148, frame.ButtonRow);
    }
}
