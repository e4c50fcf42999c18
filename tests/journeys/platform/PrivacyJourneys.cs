/*
 * Follows a player's privacy choices from the question or form where they are made to the stored
 * settings and on to the services that must obey them. Flags reads the stored side, while
 * AssertServicesHave reads the ad network, the offerwall network and the event log. A character
 * touch is sent before that second check, because the log can only prove consent if there was an
 * event to write.
 */
using Quillmoor.Game;
using Consent = Quillmoor.Game.SampleServiceSetting.kCONSENT;

namespace Quillmoor.Tests.Journeys.Platform;

[Collection(GameScene.Collection)]
public class PrivacyJourneys
{
    private static SettingData Settings => DataManager.Instance.SettingData;
    /// <summary>
    /// The order is personal ads, do not sell, age restricted; the expected tuples in the tests
    /// rely on it.
    /// </summary>
    private static (bool, bool, bool) Flags =>
        (Settings.IS_PERSONAL_AD, Settings.IS_DO_NOT_SELL, Settings.IS_AGE_RESTRICTED_USER);

    [Theory]
    [InlineData(Consent.NotRequired, null, true)]
    [InlineData(Consent.Failing, null, true)]
    [InlineData(Consent.Required, "I agree", true)]
    [InlineData(Consent.Required, "I do not agree", false)]
    public void Consent_is_asked_once_where_required_and_reaches_every_service(
        Consent mode,
        string? answer,
        bool isGiven
    )
    {
        // The first start uses the default consent mode and later ones the mode under test, so the
        // question can come up only from the restart on.
        var launches = 0;
        using var player = Player.AtTitle(
            setup: new()
            {
                BeforeStart = _ => SampleServiceSetting.Instance.m_Consent = launches++ == 0 ? default : mode,
            }
        );
        player.Restart();
        if (answer != null)
            player.Shot<SampleQuestion>("consent").Tap(answer);

        // After the relaunch nobody answers a question, so the earlier answer must have been kept.
        player.WaitUntilSignedIn().RelaunchToTitle();
        EventManager.Instance.TouchCharacterEvent(5);

        Assert.Equal((isGiven, !isGiven, false), Flags);
        AssertServicesHave(isGiven);
    }

    [Fact]
    public void The_servers_do_not_sell_flag_overrides_the_devices_consent()
    {
        using var player = Player.InLobby();
        DataManager.Instance.UserData.IS_DO_NOT_SELL = true;

        // The flag takes effect only when consent is set again, so this call must follow the
        // change.
        PrivacyManager.Instance.SetPrivacyConsent();
        EventManager.Instance.TouchCharacterEvent(5);

        // The device's own setting stays as it was; only what the services are told changes.
        Assert.True(Settings.IS_PERSONAL_AD);
        AssertServicesHave(false);
    }

    /// <summary>
    /// At 15 the tick is overruled and the user is restricted; at 16 without a tick there are no
    /// personal ads but no restriction either; at 30 the tick counts.
    /// </summary>
    [Theory]
    [InlineData(15, true, false, true)]
    [InlineData(16, false, false, false)]
    [InlineData(30, true, true, false)]
    public void The_form_needs_an_age_and_allows_personal_ads_only_from_sixteen(
        int age,
        bool ticks,
        bool isPersonal,
        bool isRestricted
    )
    {
        using var player = Player.InLobby();
        GameManager.Instance.Push<UIPrivacyPopup>(Constants.kPREFAB_UI_PRIVACY_POPUP);
        player.Shot<UIPrivacyPopup>("empty").Tap("Continue").WaitToSee("Please choose your age first.").Pass(3);

        player.Tap("Your age").Shot<UIAgePopup>().Back().Tap("Your age");
        Assert.Equal(99, player.Shown<UIAgeSlot>().Count);
        player.Tap($"{age}");
        if (ticks)
            player.Tap("Allow personalised ads").Shot<UIPrivacyPopup>("filled");

        player.Tap("Continue").WaitUntilGone<UIPrivacyPopup>();
        // Reads the settings back from storage, so the check covers what was saved and not only
        // what is in memory.
        DataManager.Instance.LoadSettingData();
        Assert.Equal((isPersonal, !isPersonal, isRestricted), Flags);
    }

    [Fact]
    public void The_tracking_flow_asks_for_the_age_agreement_once_and_Back_does_not_answer_it()
    {
        using var player = Player.InLobby();
        SampleServiceSetting.Instance.m_IsTrackingDenied = true;
        var finished = 0;

        new PrivacyIOS().CheckPrivacyPolicy(() => finished++);
        player.Shot<UIPrivacyAgeAgreePopup>().Back().Tap("Privacy policy").Pass(0.1f);
        // Back and the policy link leave the flow unfinished; the link has only opened one page
        // outside the game.
        Assert.Equal((0, 1), (finished, player.Host.Device.Launched.Count));
        player.Tap("I agree");
        // Nobody taps this time, so the second flow can finish only if the agreement is
        // remembered.
        new PrivacyIOS().CheckPrivacyPolicy(() => finished++);

        player.WaitUntil(() => finished == 2);
        Assert.Equal((false, true, false), Flags);
    }

    private static void AssertServicesHave(bool isGiven)
    {
        Assert.Equal((isGiven, !isGiven), (IAdNetwork.Current.HasUserConsent, IAdNetwork.Current.IsDoNotSell));
        // The second value is expected to be false whether or not consent was given.
        Assert.Equal((isGiven, false), ((SampleOfferwallNetwork)IOfferwallNetwork.Current).Privacy);
        var log = SampleEventLog.Current.FilePath;
        // The log is written in the background, so reading it earlier could miss the line.
        Assert.True(Stage.Current.Background.WaitUntilIdle(TimeSpan.FromSeconds(5)));
        // Without consent the file may be missing or merely lack the line; both count as nothing
        // sent.
        Assert.Equal(
            isGiven,
            File.Exists(log) && File.ReadAllText(log).Contains("cloud VISIT_TOUCH_RYN payment_user=no login=Guest")
        );
    }
}
