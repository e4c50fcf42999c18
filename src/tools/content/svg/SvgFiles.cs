/*
 * Caches parsed roots by file and, for each root searched, an index of its ids, so the shared
 * trees must stay unchanged.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Quillmoor.Tools.Content;

/// <summary>The SVG sources, each parsed once however many drawings use its parts.</summary>
internal sealed class SvgFiles(ContentSources sources)
{
    private readonly ConcurrentDictionary<string, XElement> roots = new();
    private readonly ConcurrentDictionary<XElement, ILookup<string?, XElement>> ids = new();

    public XElement Root(string file) => roots.GetOrAdd(file, _ => Drawing.ParseXml(file, sources.ReadText(file)));

    /// <summary>
    /// The first element wins when an id occurs twice; an unknown id gives null.
    /// </summary>
    public XElement? Find(XElement root, string id) =>
        ids.GetOrAdd(root, _ => root.Descendants().ToLookup(element => (string?)element.Attribute("id")))[id]
            .FirstOrDefault();
}
