namespace Quillmoor.Game;

/// <summary>The two headings of an ending popup: a bright one while an ending is open, a locked one while not.</summary>
internal static class EndingTitle
{
    private const float kGLYPH_SIZE = 36;

    /// <summary>Puts both titles in the popup's heading, in place of its plain title, and returns their roots.</summary>
    public static (Node Clear, Node Fail) Add(PopupFrame frame, Wording clear, Wording fail)
    {
        var heading = frame.Title.Node.Parent!;
        frame.Title.Node.Active = false;
        var clearTitle = Add(heading.Child("ClearTitle"), clear, "Sparkle", Palette.Gold, Palette.DeepLeaf);
        var failTitle = Add(heading.Child("FailTitle"), fail, "Lock", Palette.Muted, Palette.Muted);
        return (clearTitle, failTitle);
    }

    // The glyphs keep to the ends of the words, whose length differs from one language to the other.
    private static Node Add(Node title, Wording words, string glyph, Color glyphColor, Color wordsColor)
    {
        var label = title.Label(words, TypeSize.Title, 0).InBold().Colored(wordsColor).Growing();
        title.Glyph(glyph, kGLYPH_SIZE, glyphColor).Node.Add(new Anchors(label) { Right = new Anchor(0, -Theme.Gap) });
        title.Glyph(glyph, kGLYPH_SIZE, glyphColor).Node.Add(new Anchors(label) { Left = new Anchor(1, Theme.Gap) });
        return title;
    }
}
