namespace Quillmoor.Game;

// PENDING
public static partial class VNTools
{
    public enum kRESOURCE_PATH
    {
        AssetBundle = 0,
        ResourcesFolder = 1,
    }

    public static kRESOURCE_PATH ResourcePath { get; set; }
}
