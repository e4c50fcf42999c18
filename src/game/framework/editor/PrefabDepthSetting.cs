namespace Quillmoor.Game;

/// <summary>An editor's notes on the panel depths of templates; the game goes by <see cref="Depths"/>.</summary>
public sealed class PrefabDepthSetting
{
    public List<PrefabDepthData> m_List = [];
}

/// <summary>A template's path with its panel depth.</summary>
public sealed class PrefabDepthData
{
    public string m_Prefab = "";
    public int m_Depth;
    public string m_Explain = "";
    public bool m_IsFolding;
}
