using System.Globalization;

namespace Quillmoor.Game;

// Analytics events and push topics.
public sealed partial class FirebaseManager
{
    private readonly HashSet<string> m_Topics = [];
    private bool m_IsPush;

    /// <summary>The push topics that this device has subscribed to, each named after a language.</summary>
    public IReadOnlySet<string> Topics => m_Topics;

    public void Event(string eventName, Dictionary<string, object> param)
    {
        // Filled without LINQ over the framework's value types, whose code would be compiled on the frame thread when
        // the first event of a run is sent, as a screen opens.
        var typed = new KeyValuePair<string, object>[param.Count];
        var index = 0;
        foreach (var entry in param)
            typed[index++] = new KeyValuePair<string, object>(entry.Key, Typed(entry.Value));

        ICloudAnalytics.Current.LogEvent(eventName, typed);
    }

    public void SetAnalyticsConsent(bool isConsent) => ICloudAnalytics.Current.SetConsent(isConsent, isConsent);

    public void InitPush(bool isActive) => m_IsPush = isActive;

    public void SetPushable(bool isActive)
    {
        if (isActive == m_IsPush)
            return;

        m_IsPush = isActive;
        m_Topics.Clear();
        if (isActive)
            m_Topics.Add(LocalizationSettings.Instance.GetCurrentLanguage());
    }

    private static object Typed(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : text;
    }
}
