/*
 * Starts the core through Initialization and turns the end of its task into one of three static
 * events. If the core is already initialized, none is raised, so listeners must subscribe before
 * the call that starts it.
 */
namespace Quillmoor.Game;

/// <summary>Starts the online services and announces how that ended, possibly off the frame thread.</summary>
public sealed class InitCloudServices : SingletonGameObject<InitCloudServices>
{
    private const string kEXCEPTION_MESSAGE_FORMAT = "The online services could not be started: {0}";

    private readonly string m_Environment = "production";

    public static event Action? OnInitCompleted;
    public static event Action? OnInitCanceled;
    public static event Action? OnInitFaulted;

    public void Initialization()
    {
        if (IOnlineServices.Current.IsInitialized)
            return;

        try
        {
            // The continuation runs on the thread that finishes the task. If the task has already
            // finished, the event is raised before Initialization returns.
            IOnlineServices
                .Current.InitializeAsync(m_Environment)
                .ContinueWith(Announce, TaskContinuationOptions.ExecuteSynchronously);
        }
        catch (Exception exception)
        {
            Log.Error(string.Format(kEXCEPTION_MESSAGE_FORMAT, exception.Message));
        }
    }

    private static void Announce(Task start)
    {
        // Exception is set only on a faulted task; a cancelled one has none and is told apart
        // below.
        if (start.Exception is { } failure)
        {
            Log.Warning(string.Format(kEXCEPTION_MESSAGE_FORMAT, failure.GetBaseException().Message));
            OnInitFaulted?.Invoke();
        }
        else
            (start.IsCanceled ? OnInitCanceled : OnInitCompleted)?.Invoke();
    }
}
