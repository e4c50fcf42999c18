namespace Quillmoor.Game;

/// <summary>Reads static fields of a phone's system classes; only a host that runs on one provides it.</summary>
public interface INativeFields
{
    int GetStaticInt(string className, string fieldName, string signature);
}
