namespace Quillmoor.Game;

/// <summary>The core of the online services, which is started once.</summary>
public interface IOnlineServices
{
    static IOnlineServices Current => Stage.Current.GetOrProvide<IOnlineServices>(() => new SampleOnlineServices());

    bool IsInitialized { get; }

    Task InitializeAsync(string environment);
}
