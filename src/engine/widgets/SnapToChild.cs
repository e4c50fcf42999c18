namespace Quillmoor.Engine;

/// <summary>Makes the scroll view on its node come to rest with one of the pages in the middle.</summary>
public sealed class SnapToChild : Component
{
    // How far ahead, in seconds, a flick is followed to choose the page.
    private const float FlickReach = 0.25f;

    /// <summary>Raised with the page that the view is heading for.</summary>
    public event Action<Node>? Centered;

    /// <summary>The node whose active children are the pages; the scroll view's own when null.</summary>
    public Node? Pages { get; set; }

    public Node? Current { get; private set; }

    private ScrollView View => Node.Get<ScrollView>()!;

    private List<Node> ActivePages => [.. (Pages ?? Node).Children.Where(page => page.Active).OrderBy(View.DistanceTo)];

    public void CenterOn(Node page, bool atOnce = false)
    {
        Current = page;
        View.CenterOn(page, atOnce);
        Centered?.Invoke(page);
    }

    /// <summary>Moves on by a number of pages, stopping at either end.</summary>
    public void Advance(int steps)
    {
        var pages = ActivePages;
        if (pages.Count > 0)
            CenterOn(pages[Math.Clamp(Math.Max(pages.IndexOf(Current!), 0) + steps, 0, pages.Count - 1)]);
    }

    /// <summary>Settles on the nearest page.</summary>
    public void Recenter()
    {
        var reach = View.Velocity * FlickReach;
        if (ActivePages.MinBy(page => MathF.Abs(View.DistanceTo(page) - reach)) is { } nearest)
            CenterOn(nearest);
    }

    protected override void OnWake() => View.DragEnded += Recenter;

    protected override void OnStart()
    {
        if (Current == null)
            Recenter();
    }
}
