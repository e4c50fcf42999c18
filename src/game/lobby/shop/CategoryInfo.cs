namespace Quillmoor.Game;

/// <summary>A header of a shop tab: the product group that it collects, its title and its icon.</summary>
public readonly record struct CategoryInfo
{
    public CategoryInfo(ShopData.kTAB type, int index, int title, string imageTitle) =>
        (TYPE, CATEGORY_ORDER, STRING_INDEX, IMAGE_TITLE) = (type, index, title, imageTitle);

    public ShopData.kTAB TYPE { get; }
    public int CATEGORY_ORDER { get; }
    public int STRING_INDEX { get; }
    public string IMAGE_TITLE { get; }
}
