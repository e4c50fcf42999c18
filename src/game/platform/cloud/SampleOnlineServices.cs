namespace Quillmoor.Game;

/// <summary>Stands in for the online services' core, which has nothing to connect to.</summary>
public sealed class SampleOnlineServices : IOnlineServices
{
    public bool IsInitialized { get; private set; }

    public Task InitializeAsync(string environment)
    {
        IsInitialized = !SampleServiceSetting.Instance.m_IsCloudStartFailing;
        return IsInitialized
            ? Task.CompletedTask
            : Task.FromException(new InvalidOperationException("It is set to fail."));
    }
}
