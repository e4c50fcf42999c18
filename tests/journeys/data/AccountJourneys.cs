/*
 * Follows an account through linking, signing out, deletion, damaged files and a sign-in taken
 * over by another device. Most tests note the account id, cause the trouble through the settings,
 * the files or the server, restart if needed, and then check whether the same account or a new one
 * comes back. LinkedAtTheSettings supplies a player whose account can be regained through the game
 * account, AccountFile finds the files under the device's data folder, and SignInElsewhere plays
 * the second device. A file that is set aside has to survive under a suffix that tells the reason.
 */
using System.Text.Json.Nodes;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Data;

[Collection(GameScene.Collection)]
public class AccountJourneys
{
    private const string GameAccount = "Sign in with a game account";
    private const string Guest = "Play as a guest";
    /// <summary>
    /// JSON that breaks off inside a string, so it cannot be parsed. The tests also look for this
    /// exact text in the file that was set aside.
    /// </summary>
    private const string DamagedSignIn = "{\"AccountId\":\"4f";

    /// <summary>
    /// The claim is the first request after the takeover, so it is where the game learns of it. The
    /// reward must not arrive: the server's diamonds are compared with the count from before.
    /// </summary>
    [Fact]
    public void A_sign_in_elsewhere_ends_the_game_and_the_next_start_takes_the_account_back()
    {
        using var player = LinkedAtTheSettings();
        var (account, diamonds) = (player.AccountId, player.Count(kITEM.DIA));
        player.Back().WaitUntilGone<UISetting>().TapAt(Vector2.Zero).Tap("Missions");
        SignInElsewhere(player);

        player.Tap("Claim").Shot<UIMainPopup>("elsewhere").Back().Pass(1);
        // Back has just been pressed and a second has passed, so this shows that the message
        // cannot be dismissed that way. Only OK leads on, and it quits the game.
        Assert.True(player.Sees("Signed in elsewhere"));
        Assert.Equal(diamonds, player.OnServer(state => state.Wallet[Items.Diamond]));
        player.Tap("OK", player.WaitFor<UIMainPopup>());
        Assert.True(player.Host.Device.HasQuit);

        player.Restart().SkipOpening().AnswerSignIn().WaitUntilSignedIn();
        Assert.Equal(account, player.AccountId);
        Assert.True(File.Exists(AccountFile(player.Host.Device.DataFolder, "sign-in.json.replaced")));
    }

    [Fact]
    public void Signing_out_leads_to_the_sign_in_buttons_until_one_of_them_succeeds()
    {
        using var player = LinkedAtTheSettings();
        var account = player.AccountId;
        // An entry is saved first so that there is something to lose; without it, the check after
        // signing out that the list is empty could pass by itself.
        DataManager.Instance.UIDirectionData.AddDricetion(IsUIDirectionData.kLocation.ROOM_CAPTURE);
        DataManager.Instance.SaveUIDirectionData();

        player.Tap("Sign out").Shot<UIMainPopup>("sign-out").Back().Pass(1);
        Assert.Equal(account, player.AccountId);

        player.Tap("Sign out").Tap("OK").WaitToSee(Guest).Shot<UITitle>("sign-in");
        Assert.Equal("", player.AccountId);
        Assert.Empty(DataManager.Instance.UIDirectionData.DID_LIST);

        // A declined sign-in has to leave the buttons usable, which the second tap on the same one
        // proves.
        player.Restart().SkipOpening().Tap(GameAccount).AnswerSignIn(accept: false);
        player.Tap(GameAccount).AnswerSignIn().WaitUntilSignedIn();
        Assert.Equal((account, Player.Name), (player.AccountId, DataManager.Instance.UserData.NAME));
    }

    [Fact]
    public void A_deleted_account_is_gone_and_its_link_leads_to_a_new_one()
    {
        using var player = LinkedAtTheSettings();
        var account = player.AccountId;

        player.Tap("Delete account").Shot<UIMainPopup>("delete").Tap("OK");
        player.Tap(GameAccount).AnswerSignIn().WaitUntilSignedIn();

        // The same game account signs in again, yet a different id without a name comes back, so
        // the link did not lead to the deleted account.
        Assert.NotEqual(account, player.AccountId);
        Assert.Null(DataManager.Instance.UserData.NAME);
    }

    [Fact]
    public void A_guest_whose_deletion_fails_keeps_the_account_and_can_try_again()
    {
        using var player = Player.InLobby().OpenSettings().Allow("cheat/1");
        var account = player.AccountId;
        // Only the next deletion request fails, so the second attempt further down goes through
        // without any change to the setup.
        player.Server.Faults.FailNext("cheat/1");

        player.Tap("Delete account").Tap("OK").WaitUntilGone<UIMainPopup>().Pass(1);
        Assert.True(player.IsShowing<UISetting>());
        // The id is read after a relaunch, which shows that the account was kept on the device and
        // not just in memory.
        Assert.Equal(account, player.Relaunch().AccountId);

        player.OpenSettings().Tap("Delete account").Tap("OK");
        player.Tap(Guest).Shot<UIMainPopup>("guest").Tap("OK").WaitUntilSignedIn();
        Assert.NotEqual(account, player.AccountId);
    }

    [Fact]
    public void A_deletion_whose_reply_is_lost_still_signs_out_and_the_next_start_offers_the_ways_in()
    {
        using var player = Player.InLobby().OpenSettings().Allow("cheat/1").Allow("auth/reload");
        var account = player.AccountId;
        // The server deletes the account but the client gets no reply. The game has to end up
        // signed out all the same, or the next start would use a sign-in for an account that is
        // gone.
        player.Server.Faults.FailNext("cheat/1", Fault.AfterCommit);

        player.Tap("Delete account").Tap("OK").WaitToSee(Guest);
        Assert.False(player.Server.Transact(call => call.Accounts.Exists(account)));
        Assert.Equal("", player.AccountId);

        player.Restart().SkipOpening().WaitToSee(Guest);
        Assert.False(player.Sees("Account not found"));
        player.Tap(Guest).Tap("OK").WaitUntilSignedIn();
        Assert.NotEqual(account, player.AccountId);
    }

    [Fact]
    public void A_deletion_that_the_server_never_made_says_so_and_keeps_the_account()
    {
        using var player = Player.InLobby().OpenSettings().Allow("cheat/1");
        var account = player.AccountId;
        // The counterpart of a lost reply: the request fails before anything is stored, so the
        // account still exists and the player must stay signed in, with the settings open.
        player.Server.Faults.FailNext("cheat/1", Fault.BeforeCommit);

        player.Tap("Delete account").Tap("OK").WaitToSee(UINoAnswer.kTEXT_NO_ANSWER);
        Assert.True(player.Server.Transact(call => call.Accounts.Exists(account)));
        Assert.Equal(account, player.AccountId);
        Assert.True(player.IsShowing<UISetting>());
    }

    [Fact]
    public void A_damaged_sign_in_is_set_aside_with_a_word_and_the_game_account_leads_back()
    {
        using var player = LinkedAtTheSettings();
        var account = player.AccountId;
        player.Back().WaitUntilGone<UISetting>();

        // The file is overwritten between closing and starting, so the new start is the first to
        // read the damage.
        player.Restart(whileClosed: folder => File.WriteAllText(AccountFile(folder, "sign-in.json"), DamagedSignIn));
        player.SkipOpening().WaitToSee("Sign-in set aside").Shot<UIMainPopup>("sign-in-set-aside").Back();
        Assert.True(player.IsShowing<UIMainPopup>());
        player.Tap("OK").Tap(GameAccount).AnswerSignIn().WaitUntilSignedIn();

        Assert.Equal(account, player.AccountId);
        var folder = player.Host.Device.DataFolder;
        Assert.Equal(DamagedSignIn, File.ReadAllText(AccountFile(folder, "sign-in.json.damaged")));
    }

    /// <summary>
    /// With both files damaged the device cannot find its way back to the old account. The question
    /// therefore comes before a new one is made, and declining it leaves no new secret behind.
    /// </summary>
    [Fact]
    public void With_the_sign_in_and_the_secret_damaged_a_new_account_is_made_only_once_the_player_has_heard_why()
    {
        using var player = LinkedAtTheSettings();
        var account = player.AccountId;
        player.Back().WaitUntilGone<UISetting>();
        player.Restart(whileClosed: folder =>
        {
            File.WriteAllText(AccountFile(folder, "sign-in.json"), DamagedSignIn);
            File.WriteAllText(AccountFile(folder, "google.secret"), "0123abcd");
        });

        player.SkipOpening().Tap("OK", player.WaitFor<UIMainPopup>()).Tap(GameAccount);
        player.Shot<SampleQuestion>("damaged").AnswerSignIn(accept: false);
        var folder = player.Host.Device.DataFolder;
        Assert.False(File.Exists(AccountFile(folder, "google.secret")));
        Assert.Equal("0123abcd", File.ReadAllText(AccountFile(folder, "google.secret.damaged")));

        player.Tap(GameAccount).Tap("Use a new account", player.WaitFor<SampleQuestion>()).WaitUntilSignedIn();
        Assert.NotEqual(account, player.AccountId);
        // The old account has to remain on the server, since only the device's way to it was lost.
        Assert.True(player.Server.Transact(call => call.Accounts.Exists(account)));
        Assert.Equal(DamagedSignIn, File.ReadAllText(AccountFile(folder, "sign-in.json.damaged")));
    }

    /// <summary>
    /// The server forgets the token while the device keeps its file. Trying again must leave that
    /// file exactly as it was; only starting anew moves it to the refused name.
    /// </summary>
    [Fact]
    public void A_sign_in_that_the_server_does_not_know_is_told_kept_for_a_retry_and_set_aside_to_start_anew()
    {
        using var player = Player.InLobby();
        var account = player.AccountId;
        var folder = player.Host.Device.DataFolder;
        var kept = File.ReadAllText(AccountFile(folder, "sign-in.json"));
        var token = JsonNode.Parse(kept)!["Token"]!.GetValue<string>();
        player.Server.Transact(call =>
        {
            call.Accounts.SignOut(token);
            // Transact hands back a value from its callback, and there is none to report here.
            return 0;
        });

        player.Restart().SkipOpening().WaitToSee("Account not found").Shot<UIMainPopup>("account-not-found");
        player.Back().Tap("Try again").WaitToSee("Account not found");
        // Being asked for a name would mean that a new account had been started behind the
        // message.
        Assert.False(player.Sees("Your name"));
        Assert.Equal((account, kept), (player.AccountId, File.ReadAllText(AccountFile(folder, "sign-in.json"))));

        player.Tap("Start anew").Tap(Guest).Tap("OK").WaitUntilSignedIn();
        Assert.NotEqual(account, player.AccountId);
        Assert.Equal(kept, File.ReadAllText(AccountFile(folder, "sign-in.json.refused")));
    }

    /// <summary>
    /// Returns with the settings still open, so a test that needs the lobby or a restart first goes
    /// back and waits for them to close. The caller disposes the player.
    /// </summary>
    private static Player LinkedAtTheSettings() =>
        Player
            .InLobby()
            .OpenSettings()
            .Tap("Link an account")
            .Tap("Link a game account")
            .AnswerSignIn()
            .WaitToSee("Account linked")
            .Pass(3);

    private static string AccountFile(string folder, string name) => Path.Combine(folder, "account", name);

    /// <summary>
    /// Sends the provider's current credential from a separate HTTP client, so the server sees the
    /// same game account signing in again. A failed reply throws, because the test would otherwise
    /// go on with a sign-in that was never replaced.
    /// </summary>
    private static void SignInElsewhere(Player player)
    {
        using var device = new HttpClient { BaseAddress = player.Server.Address };
        var credential = ISignInProviders.Current.GetToken(SignInProvider.Google);
        using var request = new HttpRequestMessage(HttpMethod.Post, "auth/provider")
        {
            Content = new StringContent($$"""{"Provider":"google","Credential":"{{credential}}"}"""),
        };
        device.Send(request).EnsureSuccessStatusCode();
    }
}
