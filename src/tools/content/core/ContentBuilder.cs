using System.Collections.Concurrent;

namespace Quillmoor.Tools.Content;

/// <summary>Turns the sources into the built-in resources and the content host's folder.</summary>
public sealed class ContentBuilder(ContentSources sources, IEnumerable<IRecipe> recipes)
{
    public string BuiltInFolder { get; init; } = ProjectFolders.BuiltIn;

    public string HostRoot { get; init; } = ProjectFolders.Host;

    public string CacheFolder { get; init; } = ProjectFolders.ContentCache;

    /// <summary>Told how many assets are done, and of how many, from any thread.</summary>
    public Action<int, int>? Progress { get; init; }

    public static IEnumerable<IRecipe> AllRecipes => Convention.All<IRecipe>();

    /// <summary>Writes all that can be made; what can't is reported to the sources.</summary>
    public BuildResult Build()
    {
        var assets = ListAssets();
        var maker = new AssetMaker(sources, assets, CacheFolder);
        var made = new ConcurrentBag<(Asset Asset, byte[] Bytes)>();
        var shipped = assets.Values.Where(asset => asset.Destination != Destination.None).ToList();
        var done = 0;

        // Assets differ a thousandfold in cost, so they are handed out one at a time.
        Parallel.ForEach(
            Partitioner.Create(shipped, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            asset =>
            {
                foreach (var bytes in sources.Collect<byte[]>(() => [maker.Make(asset.Path)]))
                    made.Add((asset, bytes));
                Progress?.Invoke(Interlocked.Increment(ref done), shipped.Count);
            }
        );

        var builtIn = made.Where(item => item.Asset.Destination.HasFlag(Destination.BuiltIn));
        OutputFiles.Mirror(BuiltInFolder, builtIn.Select(item => (item.Asset.Path, item.Bytes)));
        HostFolder.Write(HostRoot, made.Where(item => item.Asset.Destination.HasFlag(Destination.Bundled)));
        return new BuildResult(made.ToDictionary(item => item.Asset.Path, item => item.Bytes), maker.BuiltCount);
    }

    private Dictionary<string, Asset> ListAssets()
    {
        var listed = recipes
            .AsParallel()
            .AsOrdered()
            .SelectMany(recipe => sources.Collect(() => recipe.Assets(sources)));

        // Paths that differ only by case would be one file on some systems.
        var assets = new Dictionary<string, Asset>(StringComparer.OrdinalIgnoreCase);
        foreach (var asset in listed)
        {
            if (asset.Destination.HasFlag(Destination.Bundled) && asset.Bundle == null)
                sources.Report(new(asset.Name, null, "is to be bundled, but its path implies no bundle"));
            else if (!assets.TryAdd(asset.Path, asset))
                sources.Report(new(asset.Path, null, $"is made from {Origin(assets[asset.Path])} and {Origin(asset)}"));
        }
        return new(assets, StringComparer.Ordinal);
    }

    private static string Origin(Asset asset) => asset.Inputs.FirstOrDefault() ?? $"src/{asset.RecipeFolder}";
}

/// <summary>The assets that ship, by path, and how many of them had to be built.</summary>
public sealed record BuildResult(IReadOnlyDictionary<string, byte[]> Assets, int BuiltCount);
