/*
 * Keeps options as an immutable map sorted by name, so each change gives a new object and None can
 * be shared. Names are checked as words are added, but values stay text until Number reads them,
 * so a malformed number throws only then.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Quillmoor.Tools.Content.Sound;

/// <summary>The <c>name=value</c> words of a statement in a score.</summary>
public sealed class ScoreOptions(ImmutableSortedDictionary<string, string> values)
{
    public static readonly ScoreOptions None = new(ImmutableSortedDictionary<string, string>.Empty);

    private ImmutableSortedDictionary<string, string> Values => values;

    /// <summary>
    /// Later words win over earlier ones and over the values already held. A word must split into
    /// just two parts, so "pan" and "pan=1=2" both throw.
    /// </summary>
    public ScoreOptions With(IEnumerable<string> words, IReadOnlyCollection<string> known) =>
        new(
            words.Aggregate(
                values,
                (all, word) =>
                    word.Split('=') is [var name, var value] && known.Contains(name)
                        ? all.SetItem(name, value)
                        : throw new FormatException($"{word} is not one of the options {string.Join(", ", known)}")
            )
        );

    public ScoreOptions With(ScoreOptions others) => new(values.SetItems(others.Values));

    public string? Text(string name) => values.GetValueOrDefault(name);

    public double Number(string name, double fallback) => Text(name) is { } text ? ParseNumber(text) : fallback;

    /// <summary>Reads "0.5" or "1/3".</summary>
    public static double ParseNumber(string text) =>
        text.Split('/') is [var top, var bottom]
            ? ParseNumber(top) / ParseNumber(bottom)
            : double.Parse(text, CultureInfo.InvariantCulture);

    public override string ToString() => string.Join(' ', values);
}
