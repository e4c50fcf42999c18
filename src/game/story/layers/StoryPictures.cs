namespace Quillmoor.Game;

/// <summary>Puts story pictures on their widgets.</summary>
internal static class StoryPictures
{
    /// <summary>Shows the picture at its own size and tells whether there is one; without, the widget is off.</summary>
    public static bool Present(this Image widget, Picture? picture)
    {
        widget.Picture = picture;
        widget.Enabled = picture != null;
        if (picture != null)
            widget.UseNaturalSize();
        return picture != null;
    }

    /// <summary>The same for a picture by name, which is loaded only when the widget holds another.</summary>
    public static bool Present(this Image widget, string name, string pathFormat, Func<string, Picture?> load) =>
        widget.Present(widget.Picture?.Name == name ? widget.Picture : load(string.Format(pathFormat, name)));
}
