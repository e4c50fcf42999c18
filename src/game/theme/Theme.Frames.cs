namespace Quillmoor.Game;

/// <summary>The parts of a full screen's frame; its content goes under <see cref="Root"/>, <see cref="Top"/> or <see cref="Bottom"/>.</summary>
public sealed record ScreenFrame(Node Root, Image Backdrop, Node Top, Node Bottom, Label Title);

/// <summary>The parts of a popup's frame; its content goes under <see cref="Body"/>, whose origin is the plate's middle.</summary>
public sealed record PopupFrame(Shape Plate, Label Title, Node Close, ClipPlayer Animation, EndAnimation EndAnimation)
{
    public Node Body => Plate.Node;

    /// <summary>Where the content starts, below the heading.</summary>
    public float Top => Plate.Height / 2 - Theme.PopupHeading - Theme.Margin;

    /// <summary>Where the content ends, at the bottom margin.</summary>
    public float Bottom => -Plate.Height / 2 + Theme.PopupMargin;

    /// <summary>The middle of a row of buttons at the foot of the popup.</summary>
    public float ButtonRow => Bottom + Theme.ButtonHeight / 2;

    public float InnerWidth => Plate.Width - 2 * Theme.PopupMargin;
}

public static partial class Theme
{
    /// <summary>From the canvas's top edge to where a full screen's content starts, below top bar and heading.</summary>
    public const float ScreenHeading = 184;

    public const float PopupHeading = 96;
    public const float PopupMargin = 32;
    public const float PopupWidth = 640;

    /// <summary>Gives a layer its panel and returns its node.</summary>
    public static Node Layer(SObject layer, int depth)
    {
        layer.Node.Add(new Panel { Depth = depth });
        if (depth >= Depths.Tutorial)
            layer.Node.Layer = (int)kLayer.Tutorial;

        return layer.Node;
    }

    /// <summary>A full screen: a backdrop and, under the top bar's place, a heading with Back and perhaps Help.</summary>
    /// <param name="place">The backdrop's name, or null for the menu pattern.</param>
    public static ScreenFrame Screen(
        SLayer layer,
        int depth,
        Wording title,
        Action onBack,
        Action? onHelp = null,
        string? place = null
    )
    {
        const float headingY = -132;
        var backdrop = Layer(layer, depth).Backdrop(place);
        var root = layer.Node.Child("Content");
        var (top, bottom) = (layer.Node.TopEdge(), layer.Node.BottomEdge());

        var heading = top.Child("ScreenHeading");
        heading.Add<GuideClearance>();
        heading.Add<ToastClearance>();
        var plate = heading.Plate(0, 0, Palette.Paper, Round).Raised();
        var label = heading.Label(title, TypeSize.Title, 0).InBold().Growing().FromLeft().At(-224, headingY);
        plate.Around(label, Margin, 14);
        heading.GlyphButton("Back", onBack).At(-300, headingY);
        if (onHelp != null)
            heading.GlyphButton("Help", onHelp).At(300, headingY);

        return new ScreenFrame(root, backdrop, top, bottom, label);
    }

    /// <summary>A paper popup with a heading over a scrim. Its close mark and a touch outside act as Back.</summary>
    public static PopupFrame Popup(
        AnimatedPopup layer,
        int depth,
        Wording title,
        float height,
        float width = PopupWidth
    )
    {
        var frame = Popup(layer, depth, title, new Vector2(width, height), layer.OnEscapeEvent);
        (layer.m_Animation, layer.m_EndAnimation) = (frame.Animation, frame.EndAnimation);
        return frame;
    }

    /// <summary>A popup without the paper frame: the scrim, the show and hide clips, and an empty body, which is the result.</summary>
    public static Node BarePopup(AnimatedPopup layer, int depth, Action? onTouchOutside)
    {
        var body = Overlay(layer, depth, onTouchOutside);
        (layer.m_Animation, layer.m_EndAnimation) = (layer.Node.Get<ClipPlayer>()!, layer.Node.Get<EndAnimation>()!);
        return body;
    }

    /// <summary>The paper popup, for a layer that closes in its own way. Frame and heading follow the plate's size.</summary>
    /// <param name="onClose">Null for a popup that must be answered, which has no close mark.</param>
    public static PopupFrame Popup(SLayer layer, int depth, Wording title, Vector2 size, Action? onClose)
    {
        var plate = Overlay(layer, depth, onClose).Plate(size.X, size.Y, Palette.Paper, 32).Raised().Blocking();
        var heading = plate.Node.Sprite("Popup_Heading", size.X, PopupHeading).Named("PopupHeading").Node;
        heading.Add(new Anchors(plate) { Top = new Anchor(1, 0) });
        heading.Add<ToastClearance>();
        heading.Add<GuideClearance>();
        var label = heading.Label(title, TypeSize.Title, size.X - 200).InBold().Colored(Palette.DeepLeaf);
        var close = heading
            .Glyph("Close", 40, Palette.DeepLeaf)
            .Named("Close")
            .At(size.X / 2 - 52, 0)
            .Tappable(onClose);
        close.Node.Active = onClose != null;
        return new PopupFrame(plate, label, close.Node, layer.Node.Get<ClipPlayer>()!, layer.Node.Get<EndAnimation>()!);
    }

    private static Node Overlay(SLayer layer, int depth, Action? onTouchOutside)
    {
        const float showTime = 0.22f;
        const float hideTime = 0.14f;
        var root = Layer(layer, depth);
        root.Scrim().Tappable(onTouchOutside, gives: false);
        var body = root.Child("Body");

        // A closing popup takes no more taps, which would run a button's action a second time.
        var guard = root.Blocker().Node;
        guard.Add(new Panel { Depth = depth + 49 });

        var (show, end) = (root.Add<ShowAnimation>(), root.Add<EndAnimation>());
        root.Add(new ClipPlayer { AutoPlay = nameof(kPOPUP_ANIMATION.ShowPopup) })
            .Add(
                new Clip(nameof(kPOPUP_ANIMATION.ShowPopup), showTime)
                    .Alpha(root, (0, 0), (showTime * 0.6f, 1, Ease.Out))
                    .Scale(body, (0, 0.88f), (showTime, 1, Ease.Back))
                    .Shown(guard, 0, until: showTime * 0.6f)
                    .Event(0, show.__SHOW_START_ANIMATION__)
                    .AtEnd(show.__SHOW_END_ANIMATION__)
            )
            .Add(
                new Clip(nameof(kPOPUP_ANIMATION.HidePopup), hideTime)
                    .Alpha(root, (0, 1), (hideTime, 0, Ease.In))
                    .Scale(body, (0, 1), (hideTime, 0.92f, Ease.In))
                    .Shown(guard, 0)
                    .AtEnd(end.__END_ANIMATION__)
            );
        return body;
    }
}
