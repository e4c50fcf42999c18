/*
 * Turns a page's element tree into widgets stacked downwards under one parent. Add is the way in;
 * AddBlocks walks the tree and picks a widget by tag, and each block goes through Place, which
 * keeps the running position. Link and picture addresses are handed to follow and showPicture just
 * as the page gives them, possibly null, so resolving them is the caller's work.
 */
using IElement = AngleSharp.Dom.IElement;

namespace Quillmoor.Game;

/// <summary>
/// Sets a page's blocks below one another in the game's look: headings, paragraphs, pictures, links as buttons, and
/// articles as cards.
/// </summary>
internal sealed class PageLayout(Node parent, float width, Action<string?> follow, Action<Image, string?> showPicture)
{
    private const float kPICTURE_SIZE = 520;

    /// <summary>
    /// The upper edge of the next block. It starts at 0 and falls with each block placed, as y
    /// points up.
    /// </summary>
    private float m_Top;

    public void Add(IElement body)
    {
        // This block has no height, but Place still adds a gap, so the first real block starts one
        // Theme.Gap below the top.
        Place(parent.Area(width, 0).Node, 0);
        AddBlocks(body);
    }

    /// <summary>
    /// A null separator splits at any white space, so the line breaks and indents of the markup
    /// shrink to single spaces. A missing element gives an empty text.
    /// </summary>
    private static string Words(IElement? element) =>
        string.Join(' ', (element?.TextContent ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private void AddBlocks(IElement container)
    {
        foreach (var element in container.Children)
        {
            switch (element.LocalName)
            {
                case "h1" or "h2":
                    Place(
                        parent.Label(Words(element), TypeSize.Title, width).InBold().Colored(Palette.DeepLeaf).Node,
                        56
                    );
                    break;
                case "p":
                    AddParagraph(element);
                    break;
                case "img":
                    // The height counts a gap above and below the picture, and Place centres the
                    // picture within it.
                    Place(Picture(parent, element, kPICTURE_SIZE), kPICTURE_SIZE + 2 * Theme.Gap);
                    break;
                case "a":
                    Place(Link(parent, element, kPICTURE_SIZE, Theme.ButtonHeight), Theme.ButtonHeight);
                    break;
                case "article":
                    AddCard(element);
                    break;
                default:
                    // Any other tag, such as a div, makes no widget itself; its child elements are
                    // set in its place, in page order.
                    AddBlocks(element);
                    break;
            }
        }
    }

    private void AddParagraph(IElement element)
    {
        var label = parent.Label(Words(element), TypeSize.Body, width - 2 * Theme.Margin).Growing();
        // The label grows with its text, so its height is read from the label and not fixed
        // beforehand.
        Place(label.Node, label.Height + Theme.Gap);
    }

    private void AddCard(IElement article)
    {
        const float height = 240;
        const float pictureSize = 192;
        var card = parent.Card(width, height).Node;
        // Positions count from the card's middle. With a width of 680 and a margin of 20, the text
        // starts at -340 + 192 + 40 = -108 and has 340 - 20 + 108 = 428 of room; the picture's
        // middle is at -224, one margin in from the card's left edge.
        var left = -width / 2 + pictureSize + 2 * Theme.Margin;
        var room = width / 2 - Theme.Margin - left;
        Picture(card, article.QuerySelector("img"), pictureSize).At(left - Theme.Margin - pictureSize / 2, 0);
        card.Label(Words(article.QuerySelector("h2")), TypeSize.Large, room).InBold().FromLeft().At(left, 78);
        card.Label(Words(article.QuerySelector("p")), TypeSize.Small, room)
            .Lines(2)
            .Colored(Palette.Muted)
            .FromLeft()
            .At(left, 22);
        card.Label(Words(article.QuerySelector("strong")), TypeSize.Body, 224)
            .InBold()
            .Colored(Palette.Amber)
            .FromLeft()
            .At(left, -62);
        // 88 is half the button's width, so its right edge meets the end of the text's room.
        if (article.QuerySelector("a") is { } link)
            Link(card, link, 176, Theme.TouchSize).At(left + room - 88, -64);

        Place(card, height);
    }

    private Node Picture(Node holder, IElement? source, float size)
    {
        var frame = holder.Plate(size, size, Palette.Mint).Node;
        // Without an img the empty frame remains, so the card's layout does not shift.
        if (source != null)
            showPicture(frame.Picture(size, size, Theme.Corner), source.GetAttribute("src"));

        return frame;
    }

    private Node Link(Node holder, IElement link, float buttonWidth, float height)
    {
        var address = link.GetAttribute("href");
        var look = link.ClassList.Contains("plain") ? ButtonLook.Plain : ButtonLook.Main;
        return holder
            .Button(Words(link), () => follow(address), look, buttonWidth, height)
            .Named(link.Id ?? "Link")
            .Node;
    }

    private void Place(Node block, float height)
    {
        // Blocks are placed by their middle. From a top of -100, a height of 240 and a gap of 20
        // give a middle of -220 and a next top of -360.
        block.At(0, m_Top - height / 2);
        m_Top -= height + Theme.Gap;
    }
}
