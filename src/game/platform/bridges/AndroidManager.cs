/*
 * Bridges the game to the Android activity, which Initialization must fetch before other calls can
 * reach it. Plain calls go through Try, which turns a NativeCallException into a logged warning.
 * Calls that expect an answer go through Ask, which parks the callback in a field until the
 * matching Receive method hands it the result.
 */
namespace Quillmoor.Game;

/// <summary>Calls methods of the current activity by name, with one pending callback for each kind of answer.</summary>
public sealed class AndroidManager : SingletonGameObject<AndroidManager>
{
    private INativeObject? m_JavaObject;
    private Action<bool>? m_ResultBoolean;
    private Action<string>? m_ResultString;

    /// <summary>
    /// Read inside the lambdas given to Try, so a missing activity ends as a warning there and not
    /// as an exception in the caller.
    /// </summary>
    private INativeObject Activity => m_JavaObject ?? throw new NativeCallException("There is no activity.");

    public void Initialization() => Try(() => m_JavaObject = INativeBridge.Current.CurrentActivity);

    public void CallMethod(string methodName) => CallMethod(methodName, []);

    public void CallMethod(string methodName, object[] arr) => Try(() => Activity.Call(methodName, arr));

    public void CallMethod(string methodName, Action<bool> callback) => Ask(methodName, [], callback);

    public void CallMethod(string methodName, object obj, Action<bool> callback) => Ask(methodName, [obj], callback);

    public void CallMethod(string methodName, Action<string> callback) => Ask(methodName, [], callback);

    public void CallMethod(string methodName, object obj, Action<string> callback) => Ask(methodName, [obj], callback);

    /// <summary>
    /// Only the exact lower-case text "true" counts as true; "True", "1" and an empty text give
    /// false.
    /// </summary>
    public void ReceiveBooleanCallback(string result) => Callback.RunOnce(ref m_ResultBoolean, result == "true");

    public void ReceiveStringCallback(string result) => Callback.RunOnce(ref m_ResultString, result);

    public void RegistLocalPush(int uid, string title, string content, long addSec) =>
        CallMethod("RegistLocalPush", [uid, title, content, addSec]);

    public void UnregistLocalPush(int uid) => CallMethod("UnregistLocalPush", [uid]);

    /// <summary>
    /// Gives false when there is no activity, and also when the call returns anything but a boolean
    /// true.
    /// </summary>
    public bool IsInstalled(string bundleID) => m_JavaObject?.Call("HasLaunchIntent", bundleID) is true;

    public override void DisposeObject() => (m_JavaObject, m_ResultBoolean, m_ResultString) = (null, null, null);

    private static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (NativeCallException exception)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }

    private void Ask(string methodName, object[] args, Action<bool> callback)
    {
        // There is one slot for boolean answers, so a second question asked before the first is
        // answered replaces its callback. It is filled before Send, so an answer that arrives
        // during the call finds it.
        m_ResultBoolean = callback;
        if (!Try(() => Activity.Send(methodName, args, ReceiveBooleanCallback)))
            Callback.RunOnce(ref m_ResultBoolean, false);
    }

    private void Ask(string methodName, object[] args, Action<string> callback)
    {
        // Works as the boolean version does, with its own slot, so one question of each kind can
        // wait at once. A failed send is answered with an empty text.
        m_ResultString = callback;
        if (!Try(() => Activity.Send(methodName, args, ReceiveStringCallback)))
            Callback.RunOnce(ref m_ResultString, "");
    }
}
