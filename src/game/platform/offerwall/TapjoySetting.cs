namespace Quillmoor.Game;

/// <summary>The outside offerwall's placement names.</summary>
public sealed class TapjoySetting : SettingsObject<TapjoySetting>
{
    public string m_PlacementNameOfAndroid = "";
    public string m_PlacementNameOfIOS = "";
}
