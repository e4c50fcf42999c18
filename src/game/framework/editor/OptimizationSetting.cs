namespace Quillmoor.Game;

/// <summary>Import rules for assets, by folder. The game imports nothing, so in it no rule ever applies.</summary>
public sealed class OptimizationSetting : SettingsObject<OptimizationSetting>
{
    public List<OptimizationData> m_ListOfOptimizationData = [];

    public List<OptimizationData> GetDatas() => m_ListOfOptimizationData;

    public bool IsOptimizationAsset(OptimizationData.kTYPE type, string path) => false;

    public OptimizationData.kTYPE GetOptimizationType(string path) => OptimizationData.kTYPE.None;
}

/// <summary>How the assets of one folder are imported.</summary>
public sealed class OptimizationData
{
    public string DIR = "";
    public kTYPE TYPE;

    public enum kTYPE
    {
        None = 0,
        Texture24 = 1,
        Texture32 = 2,
        ReadableTexture = 3,
        Sprite = 4,
        BackgroundSound = 5,
        EffectSound = 6,
    }
}
