namespace Quillmoor.Game;

/// <summary>Reads static fields of a phone's system classes.</summary>
public interface INativeFields
{
    static INativeFields Current => Stage.Current.GetOrProvide<INativeFields>(() => new SampleNativeFields());

    int GetStaticInt(string className, string fieldName, string signature);
}
