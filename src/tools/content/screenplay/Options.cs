using System.Globalization;

namespace Quillmoor.Tools.Content;

/// <summary>The words after a directive or a speaker. They are taken by kind, in any order; none may be left.</summary>
internal sealed class Options(string text)
{
    private const float Endless = -1;

    private readonly List<string> words = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    public bool IsEmpty => words.Count == 0;

    public string First(string what) => Take(_ => true) ?? throw new FormatException($"{what} is missing");

    public bool Flag(string word) => words.Remove(word);

    /// <summary>The position in the list of the word that is in it.</summary>
    public int? OneOf(IEnumerable<string> names)
    {
        var list = names.ToList();
        return Take(list.Contains) is { } word ? list.IndexOf(word) : null;
    }

    public T? Member<T>()
        where T : struct, Enum => Take(Enum.GetNames<T>().Contains) is { } name ? Enum.Parse<T>(name) : null;

    /// <summary>A plain number, or "loop" for an effect that can run until the reader taps.</summary>
    public float? Seconds(bool canLoop = false) => canLoop && Flag("loop") ? Endless : Number("");

    /// <summary>A number after a prefix, as in "x1.5"; zero and below only where a sign makes sense.</summary>
    public float? Number(string prefix, bool isSigned = false)
    {
        var value = 0f;
        bool Matches(string word) =>
            word.StartsWith(prefix, StringComparison.Ordinal)
            && float.TryParse(word[prefix.Length..], CultureInfo.InvariantCulture, out value)
            && (isSigned || value > 0);

        return Take(Matches) == null ? null : value;
    }

    public void End()
    {
        if (!IsEmpty)
            throw new FormatException($"\"{words[0]}\" means nothing here");
    }

    private string? Take(Predicate<string> matches)
    {
        var word = words.Find(matches);
        if (word != null)
            words.Remove(word);
        return word;
    }
}
