namespace Quillmoor.Game;

/// <summary>A row of LOADING: a picture and a tip for the loading curtain.</summary>
public sealed class LoadingData
{
    public int INDEX;
    public string BUNDLE_NAME = "";
    public string IMAGE = "";
    public int STRING_INDEX;
}
