/*
 * Passes schedule and cancel calls on to a native plug-in object, together with the current
 * activity. Initialization looks both up and must come first, since the other methods skip their
 * call while there is no plug-in.
 */
namespace Quillmoor.Game;

/// <summary>The bridge to the local-notification plug-in; it does nothing until it is initialised.</summary>
public sealed class LocalPushManager : SingletonGameObject<LocalPushManager>
{
    private INativeObject? m_Activity;
    private INativeObject? m_Plugin;

    public void Initialization(string packageName)
    {
        m_Activity = INativeBridge.Current.CurrentActivity;
        // If the result is not a native object, the field stays null and later calls do nothing.
        m_Plugin = INativeBridge.Current.FindClass(INativeBridge.LocalPushClass).Call("Instance") as INativeObject;
        m_Plugin?.Call("Initialization", packageName);
    }

    public void LocalPushSetting(string localPushName, string localPushText, int localPushId, int localPushSecond) =>
        m_Plugin?.Call("LocalPushSetting", m_Activity, localPushName, localPushText, localPushId, localPushSecond);

    public void LocalPushCancel(int localPushId) => m_Plugin?.Call("LocalPushCancel", m_Activity, localPushId);
}
