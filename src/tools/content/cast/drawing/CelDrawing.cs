using System.Xml.Linq;
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>A layered SVG drawing together with the shared parts that it may use.</summary>
public sealed class CelDrawing
{
    private readonly Dictionary<string, XElement> elements = [];
    private readonly List<XElement> palettes = [];

    /// <summary>Reads the files in order; an id or a palette in a later one overrides an earlier one.</summary>
    public CelDrawing(IEnumerable<XElement> files)
    {
        foreach (var root in files)
        {
            foreach (var element in root.Descendants().Where(element => element.Attribute("id") is not null))
                elements[element.Attribute("id")!.Value] = element;
            palettes.AddRange(root.Elements().Where(element => (string?)element.Attribute("class") == "palette"));
        }
    }

    public XElement this[string id] =>
        elements.GetValueOrDefault(id) ?? throw new InvalidDataException($"The drawing has no part \"{id}\".");

    public bool Has(string id) => elements.ContainsKey(id);

    /// <summary>Paints the parts in order, then only the shadows that <paramref name="above"/> cast on them.</summary>
    public void Paint(SKCanvas canvas, Look look, IEnumerable<string> parts, IEnumerable<string>? above = null)
    {
        look = Dress(look);
        // Shadows fall on whatever is already there, so the figure needs a layer of its own.
        canvas.SaveLayer();
        foreach (var part in parts)
            new CelPainter(this, canvas, shadowsOnly: false).Paint(this[part], look);
        foreach (var part in above ?? [])
            new CelPainter(this, canvas, shadowsOnly: true).Paint(this[part], look);
        canvas.Restore();
    }

    /// <summary>Adds the variables of every palette that applies to the look.</summary>
    public Look Dress(Look look) =>
        palettes.Aggregate(look, (dressed, palette) => dressed.Shows(palette) ? dressed.With(palette) : dressed);
}
