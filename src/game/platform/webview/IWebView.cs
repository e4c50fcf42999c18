namespace Quillmoor.Game;

/// <summary>What a web view tells its owner: the address of a page that starts or has loaded, or an error.</summary>
public sealed record WebViewCallbacks(Action<string> Started, Action<string> Loaded, Action<string> Failed);

/// <summary>An opaque view of web pages inside the game.</summary>
public interface IWebView
{
    void SetVisibility(bool isVisible);

    /// <summary>Places the view by its distances from the edges of the canvas.</summary>
    void SetMargins(int left, int top, int right, int bottom);

    void LoadURL(string url);

    void DisposeObject();
}

/// <summary>Makes web views.</summary>
public interface IWebViewPlugin
{
    static IWebViewPlugin Current => Stage.Current.GetOrProvide<IWebViewPlugin>(() => new SampleWebView.Plugin());

    IWebView Create(Node parent, WebViewCallbacks callbacks);
}
