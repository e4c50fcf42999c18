namespace Quillmoor.Tools.Content;

/// <summary>Paints each drawing under <c>backdrops/</c> in every palette, or only in the one that it names.</summary>
public sealed class BackdropRecipe : IRecipe
{
    public IEnumerable<Asset> Assets(ContentSources sources)
    {
        var isParts = sources.Files("backdrops", ".svg").ToLookup(file => Path.GetFileName(file).StartsWith('_'));
        foreach (var file in isParts[false])
        {
            var place = Path.GetFileNameWithoutExtension(file);
            var only = (string?)Drawing.Read(sources, file).Attribute(Palettes.Attribute);
            foreach (var palette in only == null ? sources.Shared(() => new Palettes(sources)).Names : [only])
            {
                var name = only == null ? $"{place}_{palette}" : place;
                yield return new Asset($"Textures/BG/{name}.png", _ => Paint(sources, file, palette))
                {
                    Inputs = [file, Palettes.File, .. isParts[true]],
                    Code = ["tools/content/svg"],
                };
            }
        }
    }

    // Each build reads the palettes for itself: parsed JSON is not safe to share between threads.
    private static byte[] Paint(ContentSources sources, string file, string palette) =>
        Rasteriser.Png(new Palettes(sources).Apply(palette, Drawing.Load(sources, file)));
}
