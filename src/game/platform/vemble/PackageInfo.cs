namespace Quillmoor.Game;

/// <summary>Looks up the device's advertising id.</summary>
public static class PackageInfo
{
    /// <summary>Answers at once, with an empty id when there is none.</summary>
    public static void GetAdvertisingId(Action<string> onResult) => onResult(ReadId());

    private static string ReadId()
    {
        try
        {
            var bridge = INativeBridge.Current;
            var info = bridge.FindClass(INativeBridge.AdvertisingIdClass).Call("GetInfo", bridge.CurrentActivity);
            return (info as INativeObject)?.Call("GetId") as string ?? "";
        }
        catch (NativeCallException exception)
        {
            Log.Error("Exception Error!!!!!", exception);
            return "";
        }
    }
}
