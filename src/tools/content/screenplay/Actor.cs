/*
 * Holds the fixed list of speakers and looks them up by exact name, throwing a FormatException
 * that lists the known names when there is no match.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>Someone who can speak in a screenplay; one who has faces can also stand on stage.</summary>
internal sealed record Actor(string Name, int Code, IReadOnlyList<(int Number, string Name)> Faces)
{
    /// <summary>
    /// The order matters: Director writes the place in this list plus one, so "surprise" is 1 and
    /// "sleep" is 9.
    /// </summary>
    public static readonly IReadOnlyList<string> Emotions =
    [
        "surprise",
        "question",
        "heart",
        "song",
        "anger",
        "sweat",
        "sparkle",
        "silence",
        "sleep",
    ];

    /// <summary>
    /// A pose's place is its face number, from "wave" as 0. This field must stay above All, which
    /// reads it while static fields are filled in from top to bottom.
    /// </summary>
    private static readonly string[] PellaPoses = ["wave", "cheer", "idea", "read", "worry", "point", "think", "water"];

    private static readonly Actor[] All =
    [
        new("Me", VNScriptData.kPLAYER, []),
        .. Heroine.All.Select(heroine => new Actor(heroine.Name, heroine.Index, Heroine.Faces)),
        new("Pella", 6, [.. PellaPoses.Index()]),
    ];

    public bool HasOutfits => Heroine.All.Any(heroine => heroine.Index == Code);

    public static Actor Named(string name) =>
        Array.Find(All, actor => actor.Name == name)
        ?? throw new FormatException($"\"{name}\" is none of {string.Join(", ", All.Select(actor => actor.Name))}");
}
