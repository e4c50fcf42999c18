/*
 * Keeps reminders scheduled only while the player is away: losing focus schedules them through
 * DefaultPush, and gaining it cancels them through UnregistAll. Delays are worked out afresh each
 * time from the pass, heart and clock data, and AddPush hands them to LocalPushManager in seconds.
 * Separately, it asks for the notification permission where the system needs one, holding the
 * caller's callbacks until the answer comes.
 */
namespace Quillmoor.Game;

/// <summary>Schedules reminders when the player leaves the game, and cancels them when they are back.</summary>
public sealed class PushManager : SingletonGameObject<PushManager>
{
    private const int kHOURS_ONE = 3600;
    private const int kDAY_ONE = 86400;
    private const int kWEEK_ONE = 604800;
    private const string kPERMISSION = "android.permission.POST_NOTIFICATIONS";
    private const int kLAST_LEVEL_WITHOUT_PERMISSION = 32;

    private const int kTEXT_HEART_TITLE = 50588;
    private const int kTEXT_HEART = 50577;
    private const int kTEXT_ABSENCE_TITLE = 50590;
    private const int kTEXT_GOLD_PASS_TITLE = 50591;
    private const int kTEXT_WEEK_PASS_TITLE = 50592;
    private const int kTEXT_WEEK_PASS = 50587;

    /// <summary>
    /// The seconds count from the moment the player leaves, as DefaultPush runs then.
    /// </summary>
    private static readonly (kTYPE Type, int Text, int Seconds)[] kABSENCE_REMINDERS =
    [
        (kTYPE.NotConnected3Day, 50579, 3 * kDAY_ONE),
        (kTYPE.NotConnected1Week, 50580, kWEEK_ONE),
        (kTYPE.NotConnected2Week, 50581, 2 * kWEEK_ONE),
    ];

    /// <summary>
    /// The last number is how many days before the pass ends the reminder is due, not a delay.
    /// </summary>
    private static readonly (kTYPE Type, int Text, int DaysLeft)[] kGOLD_PASS_REMINDERS =
    [
        (kTYPE.RemainGoldPass20Day, 50582, 20),
        (kTYPE.RemainGoldPass10Day, 50583, 10),
        (kTYPE.RemainGoldPass3Day, 50584, 3),
        (kTYPE.RemainGoldPass2Day, 50585, 2),
        (kTYPE.RemainGoldPassDay, 50586, 1),
    ];

    /// <summary>
    /// These three belong to the one request that is waiting; a further request replaces them.
    /// </summary>
    private Action? m_RequestPushPermissionGrantedCallback;
    private Action? m_RequestPushPermissionDeniedCallback;
    private Action? m_RequestPushPermissionDeniedAndDontAskAgainCallback;

    /// <summary>The notifications' ids; a newer one replaces the older one of its id.</summary>
    public enum kTYPE
    {
        /// <summary>
        /// The numbers are the ids given to the plug-in. UnregistAll goes through this enum, so a
        /// reminder scheduled under an id that is not listed here would not be cancelled.
        /// </summary>
        NotConnected3Day = 1,
        NotConnected1Week = 2,
        NotConnected2Week = 3,
        CompleteAllChargingHeart = 4,
        CompleteAllChargingPVPTicket = 5,
        PVPSeason = 6,
        RemainGoldPass20Day = 7,
        RemainGoldPass10Day = 8,
        RemainGoldPass3Day = 9,
        RemainGoldPass2Day = 10,
        RemainGoldPassDay = 11,
        WeekPass = 12,
    }

    private static DataManager Data => DataManager.Instance;
    private static long ServerTime => NetworkManager.Instance.GetCurrentTime();

    public void Initialization()
    {
        LocalPushManager.Instance.Initialization(PlatformSetting.Instance.m_AppIdentifier);
        // Cancelling comes after the bridge is ready and before scheduling; the other way round it
        // would remove the new reminders.
        UnregistAll();
        DefaultPush();
    }

    public void UnregistAll()
    {
        foreach (var type in Enum.GetValues<kTYPE>())
            LocalPushManager.Instance.LocalPushCancel((int)type);
    }

    public void DefaultPush()
    {
        foreach (var (type, text, seconds) in kABSENCE_REMINDERS)
            AddPush(kTEXT_ABSENCE_TITLE, text, (int)type, seconds);

        // A restart clears the player's data, while this manager lives on.
        if (!Data.HasUserData)
            return;

        AddGoldPassPush();
        AddWeekPassPush();
        AddHeartPush();
    }

    /// <summary>
    /// A delay of zero or less is dropped, so callers may pass a moment that has already gone by.
    /// </summary>
    public void AddPush(int titleCode, int contentCode, int type, int seconds)
    {
        if (seconds > 0)
            LocalPushManager.Instance.LocalPushSetting(Wording.Of(titleCode), Wording.Of(contentCode), type, seconds);
    }

    public bool IsMustRequestPushPermission() =>
        UtilManager.Instance.GetAndoridAPILevel() > kLAST_LEVEL_WITHOUT_PERMISSION;

    public void RequestPushPermissionAndroid(
        Action? grantedCallback,
        Action? deniedCallback,
        Action? deniedAndDontAskAgainCallback
    )
    {
        // Without a need to ask, the granted callback runs at once, before this method returns.
        if (!IsMustRequestPushPermission() || IPermissions.Current.IsGranted(kPERMISSION))
        {
            grantedCallback?.Invoke();
            return;
        }

        KeepCallbacks(grantedCallback, deniedCallback, deniedAndDontAskAgainCallback);
        IPermissions.Current.Request(kPERMISSION, OnPermissionAnswer);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            UnregistAll();
        else
            DefaultPush();
    }

    private void OnPermissionAnswer(PermissionAnswer answer)
    {
        var callback = answer switch
        {
            PermissionAnswer.Granted => m_RequestPushPermissionGrantedCallback,
            PermissionAnswer.Denied => m_RequestPushPermissionDeniedCallback,
            _ => m_RequestPushPermissionDeniedAndDontAskAgainCallback,
        };
        // Cleared before the call, so that a callback which starts another request does not lose
        // the callbacks it has just set.
        KeepCallbacks(null, null, null);
        callback?.Invoke();
    }

    private void KeepCallbacks(Action? granted, Action? denied, Action? deniedForGood)
    {
        m_RequestPushPermissionGrantedCallback = granted;
        m_RequestPushPermissionDeniedCallback = denied;
        m_RequestPushPermissionDeniedAndDontAskAgainCallback = deniedForGood;
    }

    private void AddGoldPassPush()
    {
        var remain = UtilManager.Instance.GetRemainTime(ServerTime, Data.UserData.PASS.GOLD.EDDT);
        foreach (var (type, text, daysLeft) in kGOLD_PASS_REMINDERS)
        {
            // With five days left (432000 seconds) the 20-day and 10-day reminders are skipped,
            // and the 3-day one is due in 432000 - 259200 = 172800 seconds, two days from now.
            // With exactly three days left it is skipped too.
            if (remain > daysLeft * kDAY_ONE)
                AddPush(kTEXT_GOLD_PASS_TITLE, text, (int)type, (int)remain - daysLeft * kDAY_ONE);
        }
    }

    private void AddWeekPassPush()
    {
        if (Data.UserData.PASS.WEEK.PURCHASE_DT == 0)
            return;

        // Uses the wall time of the game's zone, because the hour in the table is an hour of the
        // player's day.
        var sinceMidnight = (int)TimeZoneInfo.ConvertTime(Clock.UtcNow, Clock.Zone).TimeOfDay.TotalSeconds;
        var delay = kHOURS_ONE * TableManager.Instance.GetValue(Constants.kVALUE_WEEK_LOCAL_PUSH_TIME) - sinceMidnight;
        // If the table says 20, leaving at 18:00 gives 72000 - 64800 = 7200 seconds. At 21:00 the
        // result is -3600, and adding a day gives 82800, which is 20:00 tomorrow; at exactly 20:00
        // it is a full day.
        AddPush(kTEXT_WEEK_PASS_TITLE, kTEXT_WEEK_PASS, (int)kTYPE.WeekPass, delay > 0 ? delay : delay + kDAY_ONE);
    }

    private void AddHeartPush()
    {
        const int heart = (int)kITEM.HEART;
        var missing = Data.GetItemMaxChargeQty(heart) - Data.GetItemQty(heart);
        var secondsEach = TableManager.Instance.GetValue(Constants.kVALUE_HEART_CHARGING_SEC);
        var chargingSince = Data.GetItemChargeDT(heart);
        // There is nothing to announce when the hearts are full, and no end to work out without a
        // charging time or a start.
        if (missing <= 0 || secondsEach == 0 || chargingSince == 0)
            return;

        // Timestamps are in milliseconds and the table value in seconds. With 3 hearts missing at
        // 600 seconds each, charging ends 1800000 ms after it began; if 400 seconds have passed,
        // the reminder is due in 1400.
        var fullAt = chargingSince + TimeSpan.MillisecondsPerSecond * secondsEach * missing;
        var seconds = (int)((fullAt - ServerTime) / TimeSpan.MillisecondsPerSecond);
        AddPush(kTEXT_HEART_TITLE, kTEXT_HEART, (int)kTYPE.CompleteAllChargingHeart, seconds);
    }
}
