/*
 * Shows the offerwall's pages in a web view laid over the list area or the reward area. Show
 * instantiates the template and opens the game list; the menu and the tabs then switch pages
 * through ShowGameList, ShowReward and OnRewardTab, which have OpenWebView replace the web view.
 * Its callbacks keep lastUrl current, and Close reads that to choose between going back to the
 * list and ending the screen.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>The full screen that shows the pages of our own offerwall: its games, the player's rewards and a menu.</summary>
public sealed partial class Webview : SystemSheet
{
    private const string kTEMPLATE = "VembleWebview";

    // An install link lies under the dynamic-link domain or, for the sample games, on the offerwall itself.
    private readonly Regex urlRegex = new(
        $"^(https://[a-zA-Z0-9]+\\.{Regex.Escape(PlatformSetting.Instance.m_DynamicLinkDomain)}|{Regex.Escape(Client.webUrl)}/install)/"
    );

    private Node webview = null!;
    private Node menuview = null!;
    private Node rewardview = null!;
    private IWebView? webViewObject;
    private Widget rewardArea = null!;
    private Widget listArea = null!;
    private Widget saftArea = null!;
    private Action? onClosed;
    private string lastUrl = "";

    /// <summary>
    /// Judged by the last address heard, not by the active view, since a link can lead to another
    /// page within the game view.
    /// </summary>
    public bool IsGameListView => lastUrl.Contains("/gameList/");

    private static Vemble Client => Vemble.Instance;

    public static void Show(Action onClosed)
    {
        if (!Client.Initialized)
        {
            Log.Error("초기화가 필요합니다.");
            return;
        }

        var screen = Stage.Current.Templates.Find(kTEMPLATE)!.Instantiate(null).Get<Webview>()!;
        screen.onClosed += onClosed;
        screen.ShowGameList();
    }

    public bool IsKorean() => LocalizationSettings.IsDeviceKorean;

    public void ShowGameList()
    {
        // A list that is already showing is not loaded again, but a page reached from it by a link
        // is replaced.
        if (!webview.Active || !IsGameListView)
        {
            (webview.Active, rewardview.Active) = (true, false);
            OpenWebView(Client.GameListUrl, listArea);
        }

        HideMenu();
    }

    public void ShowReward()
    {
        if (!rewardview.Active)
        {
            (rewardview.Active, webview.Active) = (true, false);
            OpenWebView(Client.RewardTabUrl, rewardArea);
        }

        HideMenu();
    }

    /// <summary>A tab's toggle is named after its number.</summary>
    public void OnRewardTab(Toggle toggle)
    {
        var tab = (Vemble.RewardTab)int.Parse(toggle.Node.Name);
        // The toggle that goes off reports a change too, so only the one switched on counts, and
        // choosing the current tab again loads nothing.
        if (!toggle.IsOn || tab == Client.rewardTab)
            return;

        Client.rewardTab = tab;
        OpenWebView(Client.RewardTabUrl, rewardArea);
    }

    public void MenuHome(Toggle toggle)
    {
        if (toggle.IsOn)
            ShowGameList();
    }

    public void MenuReward(Toggle toggle)
    {
        if (toggle.IsOn)
            ShowReward();
    }

    public void MenuPrivacyPolicy() => OpenPolicy(Client.privacyPolicy);

    public void MenuUserTermofservice() => OpenPolicy(Client.userTermsofservice);

    /// <summary>A web view is drawn above the game's widgets, so it makes way for the menu.</summary>
    public void ShowMenu()
    {
        menuview.Active = true;
        menuview.SiblingIndex = saftArea.Node.Children.Count - 1;
        webViewObject?.SetVisibility(false);
    }

    /// <summary>
    /// The menu stays active and only moves behind the opaque views; the web view can then be shown
    /// again.
    /// </summary>
    public void HideMenu()
    {
        menuview.SiblingIndex = 0;
        webViewObject?.SetVisibility(true);
    }

    /// <summary>Goes back to the game list, and from there closes the offerwall.</summary>
    public void Close()
    {
        if (rewardview.Active || !IsGameListView)
        {
            ShowGameList();
            return;
        }

        webViewObject?.DisposeObject();
        DisposeObject();
        // The callback goes last, after the web view and the screen have been disposed of, and the
        // reference is cleared so that it runs once.
        Callback.RunOnce(ref onClosed);
    }

    protected override void OnBack() => Close();

    protected override void OnWake()
    {
        var safe = INativeBridge.Current.SafeArea;
        Log.Info($"{Theme.Canvas.Y} / {safe.Height}");
        // With equal heights the area keeps the size and place that the template gave it.
        if (safe.Height != Theme.Canvas.Y)
            (saftArea.Size, saftArea.Node.Position) = (safe.Size, safe.Center);
    }

    /// <summary>
    /// Korean removes the {0} and any other language puts "_eng" there, so "terms{0}" becomes
    /// "terms" or "terms_eng".
    /// </summary>
    private void OpenPolicy(string format) =>
        UtilManager.Instance.OpenURL(format.Replace("{0}", IsKorean() ? "" : "_eng"));

    private void OpenWebView(string url, Widget area)
    {
        var (rect, screen) = (area.WorldRect, Stage.Screen.Bounds);
        Log.Info($"ShowWebview :{rect.Min} to {rect.Max}");
        webViewObject?.DisposeObject();
        // Set before loading, so that IsGameListView answers for the new page at once.
        lastUrl = url;

        webViewObject = IWebViewPlugin.Current.Create(
            Node,
            new WebViewCallbacks(StartedWeb, address => lastUrl = address, error => Log.Error(error))
        );
        webViewObject.SetVisibility(true);
        // Each margin counts inwards from its edge, with y pointing up: a screen top of 640 and an
        // area top of 520 give a top margin of 120. The casts drop fractions.
        webViewObject.SetMargins(
            (int)(rect.Left - screen.Left),
            (int)(screen.Top - rect.Top),
            (int)(screen.Right - rect.Right),
            (int)(rect.Bottom - screen.Bottom)
        );
        webViewObject.LoadURL(url);
    }

    private void StartedWeb(string address)
    {
        lastUrl = address;
        Log.Info($"Started:{address}");
        if (!urlRegex.IsMatch(address))
            return;

        // An install link leaves the game through OpenURL while the list is loaded again. This
        // disposes of the web view that is making the call, so a web view must expect to be gone
        // when Started returns.
        OpenWebView(Client.GameListUrl, listArea);
        UtilManager.Instance.OpenURL(address);
    }
}
