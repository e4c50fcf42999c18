using System.Runtime.CompilerServices;

namespace Quillmoor.Tools.Content;

/// <summary>
/// One file that a recipe makes. It is built again only when its <see cref="Inputs"/>, <see cref="Needs"/>,
/// <see cref="Parameters"/> or <see cref="Code"/> change.
/// </summary>
public sealed record Asset
{
    /// <param name="path">The asset path with its extension, such as "Textures/BG/Moor_Day.png".</param>
    /// <param name="build">Makes the bytes, on any thread, and the same ones every time.</param>
    /// <param name="recipeFile">Filled in by the compiler.</param>
    public Asset(string path, Func<BuildContext, byte[]> build, [CallerFilePath] string recipeFile = "")
    {
        Path = path;
        Name = path;
        Build = build;
        Bundle = BundleNames.Of(path);
        Destination = Bundle == null ? Destination.BuiltIn : Destination.Bundled;
        RecipeFolder = RecipeCode.FolderOf(recipeFile);
    }

    public string Path { get; init; }

    /// <summary>The path that it was made with, which stays its name in the cache and in errors if it is moved.</summary>
    public string Name { get; }

    public Func<BuildContext, byte[]> Build { get; }

    /// <summary>The bundle's lower-case name; by default the one that the path implies.</summary>
    public string? Bundle { get; init; }

    /// <summary>By default bundled when the path implies a bundle, and built in otherwise.</summary>
    public Destination Destination { get; init; }

    /// <summary>The files that it is made from, relative to <c>content/</c>.</summary>
    public IReadOnlyList<string> Inputs { get; init; } = [];

    /// <summary>The paths of the other assets that it is made from.</summary>
    public IReadOnlyList<string> Needs { get; init; } = [];

    /// <summary>Whatever else decides the result.</summary>
    public string Parameters { get; init; } = "";

    /// <summary>The folder of the C# file that made it; the C# directly in there counts as an input.</summary>
    public string RecipeFolder { get; }

    /// <summary>Further C# that decides the result: folders or files, relative to <c>src/</c>.</summary>
    public IReadOnlyList<string> Code { get; init; } = [];

    /// <summary>False for what is as quick to make as to fetch.</summary>
    public bool IsCached { get; init; } = true;

    public static Asset FromBytes(string path, byte[] bytes) =>
        new(path, _ => bytes) { Parameters = Hashes.Of(bytes), IsCached = false };
}
