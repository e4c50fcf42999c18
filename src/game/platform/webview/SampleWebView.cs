/*
 * Fetches a page over HTTP, lays it out as widgets through PageLayout and reports to its owner
 * through the callbacks. LoadURL stops what is running and starts Load, which swaps the old page
 * for the new one and fetches each picture in a routine of its own; a pressed link leads back to
 * LoadURL. Decoded pictures are held in m_Pictures, since this class has to dispose of them.
 */
using System.Collections;
using AngleSharp.Html.Parser;

namespace Quillmoor.Game;

/// <summary>Stands in for a web view: it fetches a page and shows its text, pictures and links. It runs no scripts.</summary>
public sealed class SampleWebView(WebViewCallbacks callbacks) : SObject, IWebView
{
    private const int kTEXT_UNAVAILABLE = 49085;

    private readonly List<Picture> m_Pictures = [];
    private Vector2 m_Size = Theme.Canvas;
    private Node? m_Page;

    // Only the page is hidden, so that one which is on its way still arrives.
    private Node Frame => field ??= Node.Child("Frame");

    public void SetVisibility(bool isVisible) => Frame.Active = isVisible;

    public void SetMargins(int left, int top, int right, int bottom)
    {
        // The next Load uses this size; a page already shown keeps its own. A top margin of 120
        // alone takes 120 off the height and moves the middle to -60.
        m_Size = Theme.Canvas - new Vector2(left + right, top + bottom);
        Frame.Position = new Vector2(left - right, bottom - top) / 2;
    }

    public void LoadURL(string url)
    {
        // Ends page and picture loads still under way, so nothing late from the old page arrives
        // in the new one.
        StopRoutines();
        callbacks.Started(url);

        // The owner may have replaced this view on hearing the address.
        if (Node.Active)
            Run(Load(url));
    }

    public override void DisposeObject()
    {
        Hide();
        Node.Destroy();
    }

    protected override void OnDestroy() => DropPictures();

    /// <summary>
    /// A relative link is resolved against the page's address, so "info" on a page at /games/list
    /// gives /games/info. A missing link or another scheme, such as mailto, gives null, and callers
    /// then do nothing.
    /// </summary>
    private static string? Resolve(string page, string? link) =>
        Uri.TryCreate(new Uri(page), link, out var address) && address.Scheme is "http" or "https"
            ? address.AbsoluteUri
            : null;

    private IEnumerator Load(string url)
    {
        var call = HttpCall.Get(url);
        yield return call.Send();

        // The old page stays up until the reply is in. It is destroyed before its pictures are
        // disposed of, so that no widget still shows one.
        m_Page?.DestroyNow();
        DropPictures();
        m_Page = Frame.Plate(m_Size.X, m_Size.Y, Palette.Paper, 0).Blocking().Node;
        if (call.Error != null)
        {
            m_Page.EmptyNote(Wording.Local(kTEXT_UNAVAILABLE), "Globe").Active = true;
            callbacks.Failed(call.Error);
            yield break;
        }

        m_Page.Scroll(out var scroll, m_Size.X, m_Size.Y);
        using var document = new HtmlParser().ParseDocument(call.Text);
        new PageLayout(scroll.Node, m_Size.X - 2 * Theme.Margin, Follow, ShowPicture).Add(document.Body!);
        scroll.ResetPosition();
        callbacks.Loaded(url);

        void Follow(string? link)
        {
            if (Resolve(url, link) is { } address)
                LoadURL(address);
        }

        void ShowPicture(Image image, string? link)
        {
            if (Resolve(url, link) is { } address)
                Run(LoadPicture(image, address));
        }
    }

    private IEnumerator LoadPicture(Image image, string address)
    {
        var call = HttpCall.Get(address);
        yield return call.Send();
        // A picture that cannot be fetched or decoded is passed over, and its frame stays empty.
        if (call.Error == null && Picture.Decode(call.Bytes) is { } picture)
            m_Pictures.Add(image.Picture = picture);
    }

    private void DropPictures()
    {
        m_Pictures.ForEach(picture => picture.Dispose());
        m_Pictures.Clear();
    }

    internal sealed class Plugin : IWebViewPlugin
    {
        public IWebView Create(Node parent, WebViewCallbacks callbacks) =>
            parent.Child("WebView").Add(new SampleWebView(callbacks));
    }
}
