/*
 * Follows an account through guest sign-in, linking, renaming and deletion, as its player and the
 * server see it. xUnit makes a new instance for each test, so each has its own server, clock and
 * accounts. A TestClient speaks for one player; RefusalOf gives the refusal, or null when the call
 * is accepted, while Edit reaches the state on the server directly.
 */
using System.Net;
using System.Text.Json;
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Shared by linking and signing in, so that both name the same provider account.
    /// </summary>
    private static readonly object Identity = new { Provider = "google", Credential = new string('c', 40) };

    private readonly TestServer server = CoreTables.Serve();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_new_player_gets_todays_state_without_a_name()
    {
        var state = new TestClient(server).SignIn("auth/guest").FetchAll();

        Assert.Equal(server.Now, (long)state["DT"]!);
        // ContainsKey is also true for a key holding null, so this asks for the keys to be absent
        // altogether.
        Assert.False(state.ContainsKey("NAME") || state.ContainsKey("RESET"));
        Assert.Equal(
            ["CHAR_2", "CHAR_3", "CHAR_4", "CHAR_5"],
            state["ROOM_TOUCH"]!.AsObject().Select(room => room.Key)
        );
        Assert.Equal(5, (int)state["ROOM_TOUCH"]!["CHAR_2"]!["COUNT"]!);
        Assert.Equal(10, (int)state["ITEM"]!["103"]!["MAX_CHARGE_QTY"]!);
    }

    [Fact]
    public void The_token_names_the_player_and_is_kept_nowhere_in_the_clear()
    {
        var (ada, bea) = (server.NewPlayer(), server.NewPlayer());
        // Bea sends Ada's id along with her own token. The names read after the restart show that
        // the token decided whose name was set.
        bea.Call("user", 2, new { NAME = "Bea", UUID = ada.AccountId });
        Assert.Equal(Refusal.NotSignedIn, new TestClient(server).RefusalOf("userAll", 1, new { UUID = ada.AccountId }));

        server.Restart();

        Assert.Null(ada.FetchAll()["NAME"]);
        Assert.Equal("Bea", (string?)bea.FetchAll()["NAME"]);
        // Shutting the host down first means that whatever it writes on closing is searched too.
        server.Host.Dispose();
        var written = Directory.GetFiles(server.Options.DataFolder).Select(File.ReadAllText).Concat(server.LogLines);
        Assert.DoesNotContain(written, text => text.Contains(bea.Token));
    }

    [Fact]
    public void A_linked_guest_can_sign_in_elsewhere_which_ends_the_older_sign_in()
    {
        var guest = server.NewPlayer(player => player.Profile.Name = "Ada");
        var link = JsonSerializer.Serialize(Identity);
        guest.Send("auth/link", link).EnsureSuccessStatusCode();
        // An identity belongs to one account, so a second guest cannot link it.
        Assert.Equal(HttpStatusCode.BadRequest, server.NewPlayer().Send("auth/link", link).StatusCode);

        var elsewhere = new TestClient(server).SignIn("auth/provider", Identity);

        Assert.Equal("Ada", (string?)elsewhere.FetchAll()["NAME"]);
        // The older token is refused in two forms: a code from the game call and a 401 from the
        // auth route.
        Assert.Equal(9000, (int?)guest.RefusalOf("userAll", 1));
        Assert.Equal(HttpStatusCode.Unauthorized, guest.Send("auth/reload", "").StatusCode);
    }

    [Fact]
    public void Only_the_first_name_is_free()
    {
        var player = server.NewPlayer();
        Assert.Equal("아다", (string?)player.Call("user", 2, new { NAME = " 아다 " })["NAME"]);
        // The client's claim that this is a first name counts for nothing; without a coupon the
        // change is refused.
        Assert.Equal(Refusal.NotEnough, player.RefusalOf("user", 2, new { NAME = "Bea", IS_FIRST = true }));
        // Keeping the same name costs nothing, so it passes without a coupon.
        Assert.Null(player.RefusalOf("user", 2, new { NAME = "아다" }));

        player.Edit(state => state.Rewards.Grant(Items.NameChangeCoupon, 1));
        player.FetchAll();
        var reply = player.Call("user", 2, new { NAME = "Bea" });

        Assert.Equal(0, (int)reply["ITEM"]!["153"]!["QTY"]!);
        // The reply carries just what the rename touched, and the coupon is its only item.
        Assert.Equal(["DT", "ITEM", "NAME", "USED_ITEM"], reply.Select(part => part.Key).Order());
        Assert.Single(reply["ITEM"]!.AsObject());
    }

    [Fact]
    public void A_deleted_account_leaves_nothing_behind_even_after_midnight()
    {
        var player = new TestClient(server).SignIn("auth/provider", Identity);
        player.Edit(state => state.Documents.Put(new TextNotices([]), state.Id));

        // A new day is due when the account goes. The empty set of notices below shows that the
        // turn of the day leaves none behind.
        server.Advance(TimeSpan.FromDays(1));
        player.Call("cheat", 1);

        Assert.Equal(Refusal.NotSignedIn, player.RefusalOf("userAll", 1));
        Assert.Empty(server.Host.Transact(call => call.Documents.All<TextNotices>()));
        // The same identity opens a new account, so its link to the deleted one is gone as well.
        Assert.NotEqual(player.AccountId, new TestClient(server).SignIn("auth/provider", Identity).AccountId);
    }
}
