namespace Quillmoor.Game;

// What is kept on the device: the two records, and the counters of the missions that count time.
public sealed partial class DataManager
{
    private SettingData m_SettingData = new();
    private IsUIDirectionData m_IsUIDirctionData = new();

    public SettingData SettingData => m_SettingData;
    public IsUIDirectionData UIDirectionData => m_IsUIDirctionData;

    private static PreferenceManager Preferences => PreferenceManager.Instance;

    public void LoadSettingData() => m_SettingData = Preferences.Load<SettingData>();

    public void LoadUIDirectionData() => m_IsUIDirctionData = Preferences.Load<IsUIDirectionData>();

    public void SaveSettingData() => Preferences.Save(m_SettingData);

    public void SaveUIDirectionData() => Preferences.Save(m_IsUIDirctionData);

    /// <summary>Remembers that a one-time effect is being shown; false when this device has shown it before.</summary>
    public bool MarkFirstShowing(IsUIDirectionData.kLocation location)
    {
        if (m_IsUIDirctionData.HasDirection(location))
            return false;

        m_IsUIDirctionData.AddDricetion(location);
        SaveUIDirectionData();
        return true;
    }

    /// <summary>Stores this run's play time, and returns the seconds played since the day began.</summary>
    public int SaveDailyTimeMissionTime()
    {
        var saved = Preferences.LoadInt(Constants.kNAME_KEY_SAVE_MINUTE, 0);
        var earlierRuns = Preferences.LoadInt(Constants.kNAME_KEY_SAVE_MINUTE_OFFSET, 0);
        var played = (int)GameManager.Instance.GetPlayTime();
        Preferences.SaveInt(Constants.kNAME_KEY_SAVE_MINUTE, played);
        return Math.Max(0, earlierRuns + Math.Max(saved, played));
    }

    /// <summary>
    /// Starts the device's counters of a new day: the play time, and the dismissal of the lobby's popups.
    /// </summary>
    public void ResetDailyCounters()
    {
        Preferences.SaveInt(Constants.kNAME_KEY_SAVE_MINUTE_OFFSET, 0);
        Preferences.SaveInt(Constants.kNAME_KEY_SAVE_MINUTE, 0);
        Preferences.SaveInt(Constants.kNAME_KEY_POPUP, 0);
        GameManager.Instance.ClearPlayTime();
    }

    /// <summary>Adds the whole hours since the last look to the stored counter; a started hour carries over.</summary>
    private static int CountHours()
    {
        var now = Now;
        if (!long.TryParse(Preferences.LoadString(Constants.kNAME_KEY_LAST_CHECK_TIME, "0"), out var last) || last == 0)
            last = now - 1;

        var (hours, rest) = Math.DivRem(Math.Max(0, now - last), TimeSpan.MillisecondsPerHour);
        var sum = Preferences.LoadInt(Constants.kNAME_KEY_SAVE_HOURS, 0) + (int)hours;
        Preferences.SaveInt(Constants.kNAME_KEY_SAVE_HOURS, sum);
        Preferences.SaveString(Constants.kNAME_KEY_LAST_CHECK_TIME, $"{now - rest}");
        return sum;
    }
}
