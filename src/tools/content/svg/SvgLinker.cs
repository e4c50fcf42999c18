/*
 * Copies an element and gathers what it refers to in one defs element. Copy renames ids and hands
 * references to Resolve, which calls Copy in turn for a target not yet present, so the parts
 * arrive recursively. The state that tracks this belongs to one call of Link.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quillmoor.Tools.Content;

/// <summary>
/// Makes a drawing stand alone by copying in exactly what it refers to, from its own file or others. Ids are renamed
/// by file, so that files need not agree on them.
/// </summary>
internal sealed partial class SvgLinker(ContentSources sources, string homeFile, XElement homeRoot)
{
    private readonly SvgFiles files = sources.Shared(() => new SvgFiles(sources));
    private readonly XElement defs = new(Drawing.Svg + "defs");
    private readonly List<string> linkedFiles = [];
    private readonly HashSet<string> present = [];

    public static XElement Link(ContentSources sources, string file, XElement element)
    {
        // The topmost ancestor serves as the home file's root, so a symbol can refer to its
        // siblings in the sheet.
        var linker = new SvgLinker(sources, file, element.AncestorsAndSelf().Last());
        var root = linker.Copy(file, element);
        root.Name = Drawing.Svg + "svg";
        root.SetAttributeValue("id", null);
        root.AddFirst(linker.defs);
        return root;
    }

    private XElement RootOf(string file) => file == homeFile ? homeRoot : files.Root(file);

    private XElement Copy(string file, XElement original)
    {
        var copy = new XElement(original);
        var prefix = Prefix(file);
        // Prefix has put the file's styles into the defs once, so copies must not bring them
        // again.
        copy.Descendants(Drawing.Svg + "style").Remove();
        // Ids are registered before any reference is resolved, so one that points inside this copy
        // finds its target present and does not copy it twice.
        foreach (var id in copy.DescendantsAndSelf().Attributes("id"))
        {
            id.Value = prefix + id.Value;
            present.Add(id.Value);
        }

        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
        {
            if (attribute.Name.LocalName == "href" && !attribute.Value.Contains(':'))
                attribute.Value = Resolve(file, attribute.Value);
            else if (attribute.Value.Contains("url("))
                attribute.Value = ResolveUrls(file, attribute.Value);
        }
        return copy;
    }

    private string Prefix(string file)
    {
        if (!linkedFiles.Contains(file))
        {
            // Noted before the styles are read, because a url in them can come back here for the
            // same file. The index makes the prefix, so the list must only grow; the home file
            // gets "f0-".
            linkedFiles.Add(file);
            foreach (var style in RootOf(file).Descendants(Drawing.Svg + "style"))
                defs.Add(new XElement(style.Name, ResolveUrls(file, style.Value)));
        }
        return $"f{linkedFiles.IndexOf(file)}-";
    }

    private string ResolveUrls(string file, string text) =>
        Url().Replace(text, match => $"url({Resolve(file, match.Groups[1].Value)})");

    private string Resolve(string from, string reference)
    {
        var parts = reference.Split('#', 2);
        var file = parts[0] == "" ? from : Locate(from, parts[0]);
        if (parts[0].EndsWith(".png", StringComparison.Ordinal))
            return Rasteriser.DataUri(sources.ReadBytes(file));

        var id = parts.ElementAtOrDefault(1) ?? "";
        var linkedId = Prefix(file) + id;
        // Marked before the copy is made, so parts that refer to each other end the recursion.
        // "icons.svg#sun" becomes "#f1-sun" if icons.svg is the first file linked after the home
        // file.
        if (present.Add(linkedId))
        {
            var original = id == "" ? RootOf(file) : files.Find(RootOf(file), id);
            var copy = Copy(file, original ?? throw new ContentException(from, $"nothing has the id of {reference}"));
            copy.SetAttributeValue("id", linkedId);
            // A whole file becomes a symbol, which draws nothing until it is used.
            if (id == "")
                copy.Name = Drawing.Svg + "symbol";
            defs.Add(copy);
        }
        return "#" + linkedId;
    }

    /// <summary>A path counts from the file that holds it, or else from the root of the sources.</summary>
    private string Locate(string from, string path)
    {
        var beside = Uri.UnescapeDataString(new Uri(new Uri($"content://sources/{from}"), path).AbsolutePath[1..]);
        return new[] { beside, path }.FirstOrDefault(sources.Exists)
            ?? throw new ContentException(from, $"refers to {path}, which does not exist");
    }

    [GeneratedRegex("""url\(['"]?([^)'"]*#[^)'"]+)['"]?\)""")]
    private static partial Regex Url();
}
