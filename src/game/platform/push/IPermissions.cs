/*
 * Defines how the game checks and requests a system permission, with SamplePermissions as the
 * implementation when the stage has no other.
 */
namespace Quillmoor.Game;

public enum PermissionAnswer
{
    /// <summary>
    /// SamplePermissions stores these numbers and reads a missing answer as 0, so they must keep
    /// their values.
    /// </summary>
    Denied = 0,
    Granted = 1,
    DeniedForGood = 2,
}

/// <summary>The system's runtime permissions.</summary>
public interface IPermissions
{
    static IPermissions Current => Stage.Current.GetOrProvide<IPermissions>(() => new SamplePermissions());

    bool IsGranted(string permission);

    void Request(string permission, Action<PermissionAnswer> answered);
}
