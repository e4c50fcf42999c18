using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Quillmoor.Tools.Content;

/// <summary>An SVG that stands alone: the parts that it uses from other files have been copied in.</summary>
public sealed class Drawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;

    /// <param name="sources">Where the files that it refers to are found.</param>
    /// <param name="file">The file that its references are relative to.</param>
    /// <param name="element">An <c>svg</c> element, or a <c>symbol</c> of a sheet.</param>
    public Drawing(ContentSources sources, string file, XElement element)
    {
        root = SvgLinker.Link(sources, file, element);
        var box = Numbers((string?)element.Attribute("viewBox"));
        if (box.Length != 4)
            throw new ContentException(file, $"<{element.Name.LocalName}> needs a viewBox of four numbers");

        Width = Numbers((string?)element.Attribute("width")) is [var width] ? width : box[2];
        Height = Numbers((string?)element.Attribute("height")) is [var height] ? height : box[3];
        root.SetAttributeValue("width", Width);
        root.SetAttributeValue("height", Height);
    }

    public float Width { get; }

    public float Height { get; }

    public string Markup => root.ToString(SaveOptions.DisableFormatting);

    public static Drawing Load(ContentSources sources, string file) => new(sources, file, Read(sources, file));

    /// <summary>The root element of a source file. It is shared, so copy it before changing it.</summary>
    public static XElement Read(ContentSources sources, string file) =>
        sources.Shared(() => new SvgFiles(sources)).Root(file);

    /// <summary>The drawing as a PNG asset, cached by what it shows: the code that composed it does not count.</summary>
    public Asset ToAsset(string path, float scale = 1, Language? language = null)
    {
        language ??= Language.English;
        var svg = language.Fill(Markup);
        return new Asset(path, context => Rasteriser.Png(svg, scale, language, context.ReadAsset))
        {
            Parameters = string.Create(CultureInfo.InvariantCulture, $"{scale} {language.Code} {svg}"),
            Needs = [.. Rasteriser.AssetsIn(root).Select(language.Fill)],
        };
    }

    /// <summary>The plain numbers in an attribute; none when it holds anything else.</summary>
    public static float[] Numbers(string? text)
    {
        var words = (text ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                return [];
        }
        return numbers;
    }

    internal static XElement ParseXml(string file, string svg)
    {
        try
        {
            var root = XElement.Parse(svg);
            foreach (var element in root.DescendantsAndSelf().Where(element => element.Name.NamespaceName == ""))
                element.Name = Svg + element.Name.LocalName;
            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException(file, $"malformed SVG: {error.Message}");
        }
    }
}
