namespace Quillmoor.Tools.Content;

/// <summary>Makes assets from the sources; every implementation in this assembly is run by the builder.</summary>
public interface IRecipe
{
    /// <summary>Lists the assets. It runs on every build, so heavy work belongs in their build functions.</summary>
    IEnumerable<Asset> Assets(ContentSources sources);
}
