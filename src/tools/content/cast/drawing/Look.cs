using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quillmoor.Tools.Content;

/// <summary>The variables in force while a drawing is painted: outfit, pose, expression and colours.</summary>
public sealed partial class Look(ImmutableDictionary<string, string> values)
{
    public static readonly Look Empty = new(ImmutableDictionary<string, string>.Empty);

    public string? this[string name] => values.GetValueOrDefault(name);

    public Look With(string name, string? value) => value is null ? this : new(values.SetItem(name, value));

    /// <summary>Adds the element's <c>style="--name: value"</c> declarations.</summary>
    public Look With(XElement element)
    {
        var look = this;
        foreach (Match declaration in Declaration().Matches((string?)element.Attribute("style") ?? ""))
            look = look.With(declaration.Groups[1].Value, look.Expand(declaration.Groups[2].Value.Trim()));
        return look;
    }

    /// <summary>Whether every <c>data-name="a b"</c> of the element lists the value of that variable.</summary>
    public bool Shows(XElement element) =>
        element
            .Attributes()
            .Where(attribute => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal))
            .All(condition => condition.Value.Split(' ').Contains(this[condition.Name.LocalName["data-".Length..]]));

    /// <summary>The attribute with its variables filled in, or null when the element lacks it.</summary>
    public string? Read(XElement element, string attribute) =>
        element.Attribute(attribute) is { } found ? Expand(found.Value) : null;

    private string Expand(string text) =>
        Reference()
            .Replace(
                text,
                match =>
                    this[match.Groups[1].Value]
                    ?? (
                        match.Groups[2].Success
                            ? match.Groups[2].Value
                            : throw new InvalidDataException($"The variable --{match.Groups[1].Value} is not set.")
                    )
            );

    [GeneratedRegex(@"--([\w-]+):([^;]*)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"var\(--([\w-]+)(?:,([^)]*))?\)")]
    private static partial Regex Reference();
}
