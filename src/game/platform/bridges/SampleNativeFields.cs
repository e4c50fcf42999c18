namespace Quillmoor.Game;

/// <summary>Stands in for a phone's system classes, of which the game reads only the API level.</summary>
public sealed class SampleNativeFields : INativeFields
{
    public int GetStaticInt(string className, string fieldName, string signature) =>
        fieldName == "SDK_INT"
            ? SampleServiceSetting.Instance.m_ApiLevel
            : throw new NativeCallException($"There is no native field {className}.{fieldName}.");
}
