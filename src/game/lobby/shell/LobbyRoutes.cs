namespace Quillmoor.Game;

/// <summary>The ways out of the lobby and back that its buttons, banners and missions share.</summary>
public static class LobbyRoutes
{
    private const int kTEXT_OPENS_AT_LEVEL = 50287;

    public static void ShowLobby() => GameManager.Instance.Show<UILobby>();

    /// <summary>Opens a screen that shows the lobby again when it closes.</summary>
    public static void Open<T>(string path, Action<T>? prepare = null)
        where T : SLayer =>
        GameManager.Instance.Push<T>(
            screen =>
            {
                prepare?.Invoke(screen);
                screen.SetDisposeCallback(ShowLobby);
            },
            path
        );

    public static void OpenShop(Action<UIShop>? prepare = null) => Open(Constants.kPREFAB_UI_SHOP, prepare);

    public static void OpenGacha() =>
        Open<UIGacha>(
            Constants.kPREFAB_UI_GACHA,
            _ => SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.ROMANTIC_ALT))
        );

    /// <summary>Swaps the lobby for a screen under the curtain; such a screen shows the lobby again by itself.</summary>
    public static void OpenUnderCurtain<T>(string path, Action<T>? prepare = null)
        where T : SLayer =>
        LoadingManager.Instance.ShowLoading(() =>
        {
            GameManager.Instance.Hide<UILobby>();
            GameManager.Instance.Push(prepare, path);
        });

    /// <summary>Has the lobby look again whether the gold pass has a reward waiting.</summary>
    public static void UpdatePassRedDots()
    {
        GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateGoldPassRedDot);
        GameManager.Instance.Notify<UIBottomNav>(UIBottomNav.kNOTIFY.UpdateShopRedDot);
    }

    /// <summary>Tells the player the level, held under this VALUE key, at which something opens.</summary>
    public static void SayLocked(int levelKey) =>
        UIToast.Say(Wording.Of(kTEXT_OPENS_AT_LEVEL, TableManager.Instance.GetValue(levelKey)));
}
