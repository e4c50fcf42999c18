namespace Quillmoor.Game;

/// <summary>The cloud back-end as the game sees it: the account, analytics events and push topics.</summary>
public sealed partial class FirebaseManager : SingletonGameObject<FirebaseManager>
{
    public enum kINIT_STATE
    {
        None = 0,
        Ing = 1,
        Complete = 2,
    }

    private kINIT_STATE m_InitState;
    private Action<bool>? m_ActionOfInitFirebase;
    private CloudAuth? m_FirebaseAuth;
    private ISignInProviders? m_Providers;

    public delegate void OnConnectHandler(bool connected);

    /// <summary>
    /// Raised with true when an account operation starts to talk to a provider or the server, then with false.
    /// </summary>
    public static event OnConnectHandler? OnConnect;

    private ISignInProviders Providers => m_Providers ??= ISignInProviders.Current;

    /// <summary>
    /// Tells whether the back-end is usable: the host names a server, and one of its own has started.
    /// </summary>
    public void CheckAndFixDependenciesAsync(Action<bool> callback)
    {
        if (m_InitState == kINIT_STATE.Complete)
        {
            callback(true);
            return;
        }

        m_ActionOfInitFirebase = callback;
        var settings = Stage.TryGet<ServerSettings>();
        Stage.Background.Run(
            async shutdown =>
            {
                await (settings ?? throw new InvalidOperationException("No server is set.")).Ready.WaitAsync(shutdown);
                return kINIT_STATE.Ing;
            },
            state => m_InitState = state,
            failure =>
            {
                Log.Error($"The back-end is not available: {failure.Message}");
                m_ActionOfInitFirebase(false);
            }
        );
    }

    /// <summary>Takes the sign-in providers from the host.</summary>
    public void Initialization() => m_Providers = ISignInProviders.Current;

    public CloudAuth GetAuthInstance() => m_FirebaseAuth ??= new CloudAuth(this);

    /// <summary>The account's id; empty while nobody is signed in.</summary>
    public string GetUUID() => GetAuthInstance().AccountId;

    /// <summary>Why a call to the back-end did not succeed; empty when it did.</summary>
    public string GetErrorMessage(HttpCall task) => task.IsDone ? task.Error ?? "" : "The call has not ended.";

    public void ExecuteConnectedDBCallback(bool connected) => OnConnect?.Invoke(connected);

    public override void DisposeObject()
    {
        OnConnect = null;
        m_FirebaseAuth = null;
    }

    protected override void OnUpdate()
    {
        if (m_InitState != kINIT_STATE.Ing)
            return;

        m_InitState = kINIT_STATE.Complete;
        m_ActionOfInitFirebase?.Invoke(true);
    }
}
