namespace Quillmoor.Tools.Content;

/// <summary>Makes the bodies, faces, eye frames and mouth frames that the story reader puts together.</summary>
public sealed class StoryFigureRecipe : IRecipe
{
    public IEnumerable<Asset> Assets(ContentSources sources) =>
        from heroine in Heroine.All
        where heroine.Figure.Files(sources).All(sources.Exists)
        from picture in Pictures(heroine.Figure)
        select picture.Cutout.ToAsset(sources, $"Textures/Character/Char_{heroine.Index}/{picture.Name}.png");

    private static IEnumerable<(string Name, Cutout Cutout)> Pictures(Figure figure)
    {
        yield return ("body_0", new(figure with { Face = "smile" }, Figure.Frame, Figure.Layers));
        foreach (var (index, outfit) in Heroine.Outfits.Index())
            yield return ($"body_{index + 1}", new(figure with { Outfit = outfit }, Figure.Frame, Figure.Layers));
        foreach (var (number, face) in Heroine.Faces)
            yield return ($"face_{number}", Cutout.Face(figure, face));

        // Eye frames are the same for every face, so the open one is clear and lets the face's own eyes show.
        yield return ("eyes_1", new(figure, Cutout.EyesArea, []));
        yield return ("eyes_2", Cutout.Eyes(figure, "half"));
        yield return ("eyes_3", Cutout.Eyes(figure, "shut"));
        yield return ("mouth_1", Cutout.Mouth(figure, "small"));
        yield return ("mouth_2", Cutout.Mouth(figure, "half"));
        yield return ("mouth_3", Cutout.Mouth(figure, "wide"));
    }
}
