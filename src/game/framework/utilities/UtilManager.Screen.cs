namespace Quillmoor.Game;

public sealed partial class UtilManager
{
    /// <summary>The largest area that the interface covers, on the longest screen.</summary>
    public readonly Vector2 ScreenMaxSize = new(720, 1560);

    public enum kALIGN_TYPE
    {
        Center = 0,
        LT = 1,
    }

    /// <summary>The component of the active node that carries the tag, or that node itself for a <see cref="Node"/>.</summary>
    public T? FindObject<T>(string tag)
        where T : class => Stage.Current.FindTagged(tag) is { } node ? node as T ?? node.Get<T>() : null;

    public T? FindObject<T>(Enum tag)
        where T : class => FindObject<T>(tag.ToString());

    /// <summary>The frontmost touchable node under the pointer, as the scene's camera shows it.</summary>
    public Node? GetTouchObject() => NodesUnderPointer().FirstOrDefault();

    /// <summary>The frontmost touchable node under the pointer, if it carries the tag.</summary>
    public Node? GetTouchObject(Enum tag) => GetTouchObject() is { } node && node.Tag == tag.ToString() ? node : null;

    /// <summary>The frontmost such component among all the touchable nodes under the pointer.</summary>
    public T? GetTouchObject<T>()
        where T : class => NodesUnderPointer().Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>A pointer position in the space of the UI root.</summary>
    public Vector2 ScreenToWorldPoint(Vector2 position) => position / (GameManager.Instance.GetUIRoot()?.Scale.X ?? 1);

    public Vector2 ClampPositionWithScreenSize(Vector2 position) =>
        Vector2.Clamp(position, -ScreenMaxSize / 2, ScreenMaxSize / 2);

    /// <summary>A pointer position on the fitted design canvas, kept inside its edges.</summary>
    public Vector2 InputPosToUIPos(Vector2 position)
    {
        var game = GameManager.Instance;
        var fraction = Vector2.Clamp(position / game.DeviceScreenSize, new Vector2(-0.5f), new Vector2(0.5f));
        return fraction * game.GameScreenSize * game.Ratio;
    }

    /// <summary>Makes a list's window as much taller as the screen is.</summary>
    public void CalculateScrollArea(ScrollView scrollView)
    {
        if (scrollView.Panel.ClipRegion is { } region)
            scrollView.Panel.ClipRegion = Rect.Around(
                region.Center,
                new Vector2(region.Width, region.Height * GameManager.Instance.Ratio.Y)
            );
    }

    /// <summary>The size, shrunk in proportion if it does not fit the maximum.</summary>
    public Vector2 FixedToMaxSize(int maxWidth, int maxHeight, int currentWidth, int currentHeight)
    {
        var size = new Vector2(currentWidth, currentHeight);
        var fits = currentWidth <= maxWidth && currentHeight <= maxHeight;
        return fits ? size : size * MathF.Min(maxWidth / size.X, maxHeight / size.Y);
    }

    /// <summary>The sum of the local positions from the node up to, but without, its topmost ancestor.</summary>
    public Vector2 GetObjectPosition(Node node)
    {
        var sum = node.Position;
        for (var above = node.Parent; above?.Parent?.Parent != null; above = above.Parent)
            sum += above.Position;

        return sum;
    }

    /// <summary>Where the first of a row of cells stands when the row is centred on 0.</summary>
    public float GetFirstObjectPositionX(float cellWidth, int count) => (count - 1) * -0.5f * cellWidth;

    public float GetFirstObjectPositionY(float cellHeight, int count) => (count - 1) * 0.5f * cellHeight;

    /// <summary>The state of the player's n-th clip, counted from 1.</summary>
    public ClipState? GetAnimationState(ClipPlayer animation, int findIndex = 1) =>
        animation.States.ElementAtOrDefault(findIndex - 1);

    public ClipState? GetAnimationState(ClipPlayer animation, string name) => animation.Find(name);

    private static IEnumerable<Node> NodesUnderPointer()
    {
        var input = Stage.Current.Input;
        return input.HitAll(input.Position).Select(box => box.Node);
    }
}
