using System.Text.Json.Nodes;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class ProfileJourneys
{
    [Fact]
    public void A_new_partner_name_and_picture_are_kept_and_reach_the_PVP_server()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Items.NameChangeCoupon, 1);
            account.Level.AddExp(70);
            account.Heroines.AddIntimacy(4, 120);
            account.Heroines.AddIntimacy(2, 300);
        });
        player.Tap("Partner").Shot<UISelectCharacterPopup>("untouched").Tap("Make her my partner").Pass(0.3f);
        Assert.False(player.IsShowing<UIMainPopup>());
        player.Tap("Omra").Shot<UISelectCharacterPopup>("current").Tap("Already your partner").Pass(0.3f);
        Assert.False(player.IsShowing<UIMainPopup>());
        player.Tap("Lume").Shot<UISelectCharacterPopup>().Tap("Make her my partner").Tap("OK");
        player.WaitUntilGone<UISelectCharacterPopup>();

        player.Tap("Profile").Shot<UIProfilePopup>().Tap("Edit").Shot<UINamePopup>().Tap("OK").WaitToSee(50329);
        player.Type("a b").Tap("OK").WaitToSee(50331);
        Rename(player, " 새싹2 ").Tap("Edit").WaitToSee(50330).Pass(3);

        player.Tap("Portrait").Tap("Use this picture").WaitToSee(50569).Pass(3);
        player.Tap(player.Shown<UIProfileSlot>().Single(slot => slot.Data?.INDEX == 14));
        player.Shot<UIProfileImageSelectPopup>().Tap("Use this picture").WaitToSee(50570).Pass(1);

        player.Relaunch().Shot<UILobby>("changed");
        var user = DataManager.Instance.UserData;
        Assert.Equal((4, "새싹2", 14), (user.STORY.CURRENT_CHAR, user.NAME, user.PROFILE.INDEX));
        Assert.Equal(("새싹2", "Profile_4_2"), (PvpProfileOf(player).Nickname, PvpProfileOf(player).Proimg));
    }

    [Fact]
    public void The_first_naming_cannot_be_left_and_ends_even_with_the_PVP_server_down()
    {
        using var player = Player.AtTitle().TouchTitle();
        player.Shot<UINamePopup>("first").Back().Pass(0.5f);
        Assert.False(player.IsShowing<UITopbar>());

        // The suggested name gives way to what is typed, and comes back if nothing is.
        var field = player.WaitFor<TextInput>();
        player.Tap(field);
        Assert.Equal("", field.Text);
        player.Host.Type("Fe");
        player.Host.Press(Key.Enter);
        player.Pass(0.5f).Tap("Cancel", player.WaitFor<UIMainPopup>()).WaitUntilGone<UIMainPopup>();
        Assert.Equal("Fe", field.Text);
        player.Tap(field).Host.Press(Key.Backspace);
        player.Host.Press(Key.Backspace);
        player.Host.Press(Key.Enter);
        Assert.Equal(Wording.Of(50327), field.Text);
        player.Pass(0.5f).Tap("Cancel", player.WaitFor<UIMainPopup>()).WaitUntilGone<UIMainPopup>();

        var requests = new List<string>();
        player.Server.Faults.Rule = request =>
        {
            requests.Add(request);
            return request.StartsWith("pvp/") ? Fault.BeforeCommit : Fault.None;
        };
        Rename(player, "Fern").Pass(1);

        Assert.Equal("Fern", player.OnServer(account => account.Profile.Name));
        Assert.Equal(["pvp/GetPvpUserData"], requests.Where(request => request.StartsWith("pvp/")));
    }

    [Fact]
    public void Volumes_switches_and_the_language_are_kept()
    {
        using var player = Player.InLobby().OpenSettings();
        var music = player.Shown<Slider>()[0];
        player.TapAt(music.Node.ToWorld(new Vector2(music.Node.Widget!.Width * 0.2f, 0)));
        Assert.Equal(0.7f, SoundManager.Instance.GetBGMVolume(), 0.01f);
        player.Tap("Switch", Row(player, "SoundRow")).Tap("Switch", Row(player, "VoiceRow"));
        player.Tap("Switch", Row(player, "VoiceRow")).Tap("Vibration").Tap("Reminders").Shot<UISetting>();

        var language = LocalizationSettings.Instance.GetCurrentLanguage();
        var other = language == "Korean" ? "English" : "Korean";
        player.Tap("Language").Shot<UILanguage>().Tap("OK").WaitToSee(50006);
        player.Tap(other, player.WaitFor<UILanguage>()).Tap("OK").Tap("OK", player.WaitFor<UIMainPopup>());
        player.WaitUntilSignedIn().EnterLobby().Relaunch();

        var settings = DataManager.Instance.SettingData;
        Assert.Equal(0.7f, settings.BGM_VOLUMN, 0.01f);
        Assert.Equal(
            (0, 0.5f, false, false),
            (settings.SFX_VOLUMN, settings.VOICE_VOLUMN, settings.VIB, settings.PUSH)
        );
        Assert.Contains(other == "Korean" ? "연구" : "Research", player.Words);
    }

    [Fact]
    public void What_is_changed_in_the_settings_is_stored_at_once_and_kept_when_the_game_closes_over_them()
    {
        using var player = Player.InLobby().OpenSettings();
        var music = player.Shown<Slider>()[0];
        player.TapAt(music.Node.ToWorld(new Vector2(music.Node.Widget!.Width * -0.3f, 0))).Tap("Vibration");
        var (volume, vibration) = (SoundManager.Instance.GetBGMVolume(), DataManager.Instance.SettingData.VIB);
        Assert.Equal(0.2f, volume, 0.01f);
        Assert.NotEqual(new SettingData().VIB, vibration);

        // On the device already, for a game that ends without closing anything, as a crash does.
        player.Stage.Get<PreferenceStore>().Flush();
        var file = Path.Combine(player.Host.Device.DataFolder, "preferences", "preferences.json");
        var stored = JsonNode.Parse(JsonNode.Parse(File.ReadAllText(file))![nameof(SettingData)]!.GetValue<string>())!;
        Assert.Equal((volume, vibration), (stored["BGM_VOLUMN"]!.GetValue<float>(), stored["VIB"]!.GetValue<bool>()));

        player.Relaunch().OpenSettings().Shot<UISetting>("kept-after-closing");
        var settings = DataManager.Instance.SettingData;
        Assert.Equal((volume, vibration), (settings.BGM_VOLUMN, settings.VIB));
        Assert.Equal(volume, player.Shown<Slider>()[0].Value, 0.01f);
    }

    [Fact]
    public void A_refusal_of_personalised_ads_outlasts_a_restart_and_a_guest_can_link_an_account()
    {
        using var player = Player.InLobby().OpenSettings();
        player.Tap("Privacy").Shot<UISetting>("privacy").Tap("Switch").Tap("Info").Shot<UISetting>("privacy-info");
        player.Relaunch().OpenSettings().Tap("Privacy");
        Assert.Contains(Wording.Local(50053).Text, player.Words);
        Assert.False(IAdNetwork.Current.HasUserConsent);

        player.Tap("General").Tap("Link an account").Shot<UIConfigLoginPopup>().Tap("Link a game account");
        player.AnswerSignIn(accept: false).WaitToSee(50354).Tap("OK").WaitUntilGone<UIMainPopup>();
        player.Tap("Link a game account").AnswerSignIn().WaitToSee("Account linked").Shot<UISetting>("linked");

        var account = player.AccountId;
        player.Tap("Sign out").Tap("OK").WaitFor<UITitle>();
        player.Tap(Wording.Local(49914)).AnswerSignIn().WaitUntilSignedIn();
        Assert.Equal(account, player.AccountId);
    }

    private static Widget Row(Player player, string name) => player.WaitFor<UISetting>().Node.Find(name)!.Widget!;

    private static Player Rename(Player player, string name) =>
        player.Type(name).Tap("OK").Tap("OK", player.WaitFor<UIMainPopup>()).WaitUntilGone<UINamePopup>();

    private static PvpProfile PvpProfileOf(Player player) =>
        player.OnServer(account => account.Documents.Find<PvpProfile>(account.Id)!);
}
