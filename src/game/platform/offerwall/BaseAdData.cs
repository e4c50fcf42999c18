/*
 * Holds an ad's data in public fields, whose texts start out empty rather than null and whose
 * numbers start at zero.
 */
namespace Quillmoor.Game;

/// <summary>A house ad of the quit popup.</summary>
public sealed class BaseAdData
{
    public string AOS_URL = "";
    public string IOS_URL = "";
    public string IMAGE_NAME = "";
    public string BANNER_NAME = "";
    public string BUNDLE_NAME = "";
    public string AOS_SCHEME = "";
    public string IOS_SCHEME = "";
    public int ITEM_CODE;
    public int ITEM_QTY;
}
