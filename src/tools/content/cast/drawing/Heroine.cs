namespace Quillmoor.Tools.Content;

/// <summary>One of the four heroines, by character index.</summary>
public sealed record Heroine(int Index, string Name)
{
    public static readonly IReadOnlyList<Heroine> All = [new(2, "Omra"), new(3, "Tavi"), new(4, "Lume"), new(5, "Ryn")];

    /// <summary>The outfits in the order of the story's body numbers, which start at 1.</summary>
    public static readonly IReadOnlyList<string> Outfits = ["work", "plain", "festive"];

    /// <summary>The expressions by face number; those from 90 up have closed eyes and do not blink.</summary>
    public static readonly IReadOnlyList<(int Number, string Name)> Faces =
    [
        (0, "neutral"),
        (1, "smile"),
        (2, "laugh"),
        (3, "sad"),
        (4, "cross"),
        (5, "surprised"),
        (6, "shy"),
        (90, "joy"),
        (91, "serene"),
        (92, "sigh"),
        (93, "wink"),
    ];

    public Figure Figure => new(Name);

    /// <summary>The item code of an outfit, which names its skin.</summary>
    public int Costume(string outfit) => 700 + (Index - 2) * 10 + Array.IndexOf(["plain", "work", "festive"], outfit);
}
