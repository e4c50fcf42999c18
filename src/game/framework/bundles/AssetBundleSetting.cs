namespace Quillmoor.Game;

/// <summary>Where bundles come from.</summary>
public enum kBUNDLE_TYPE
{
    None = 0,
    Server = 1,
    Local = 2,
}

/// <summary>Whether JSON texts are asked of the development sheets before their files.</summary>
public enum kSHEET_TYPE
{
    None = 0,
    Always = 1,
    Possible = 2,
}

/// <summary>Whether bundles are used, and where the assets sit inside one.</summary>
public sealed partial class AssetBundleSetting : SettingsObject<AssetBundleSetting>
{
    public kBUNDLE_TYPE m_BundleType;
    public kSHEET_TYPE m_SheetType;
    public string m_BundleResourcePath = "Assets/Editor Default Resources/BundleResources/";
    public List<BundleSettingData> m_ListOfSettingData = [];

    public kBUNDLE_TYPE GetBundleType() => m_BundleType;

    public kSHEET_TYPE GetSheetType() => m_SheetType;

    public List<BundleSettingData> GetSettingDatas() => m_ListOfSettingData;
}
