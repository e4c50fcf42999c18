namespace Quillmoor.Game;

/// <summary>The three stars of a report, as the map, the start popup and the result show them.</summary>
public static class StarRow
{
    public const int kSTARS = 3;
    public const string kLIT = "Icon_Star";
    public const string kEMPTY = "Icon_Star_Empty";

    /// <summary>Three stars on an arch whose middle is raised by <paramref name="lift"/>.</summary>
    public static Sprite[] Stars(this Node parent, string sprite, float size, float lift = 0) =>
        [
            .. Enumerable
                .Range(-1, kSTARS)
                .Select(place => parent.Icon(sprite, size).At(place * size, place == 0 ? lift : 0)),
        ];
}
