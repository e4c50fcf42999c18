namespace Quillmoor.Game;

// PENDING
public sealed partial class BaseAdData
{
    public string AOS_URL = "";
    public string BANNER_NAME = "";
}
