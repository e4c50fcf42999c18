namespace Quillmoor.Game;

/// <summary>The way from a closed ending to the charms that open it.</summary>
internal static class EndingShop
{
    /// <summary>
    /// Leaves the story's screens under the curtain for the shop's items; the lobby returns afterwards.
    /// </summary>
    public static void OpenFrom(AnimatedPopup popup) =>
        LoadingManager.Instance.ShowLoading(() =>
        {
            var screens = GameManager.Instance;
            popup.Close();
            CloseStoryScreens();
            screens.Hide<UILobby>();
            screens.Push<UIShop>(
                shop =>
                {
                    shop.OnTouchTabItem();
                    shop.SetDisposeCallback(screens.Show<UILobby>);
                },
                Constants.kPREFAB_UI_SHOP
            );
        });

    public static void CloseStoryScreens()
    {
        GameManager.Instance.Pop<UIEndingSelectPopup>();
        GameManager.Instance.Pop<UICharacterStory>();
    }
}
