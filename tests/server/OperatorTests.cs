/*
 * Covers the calls kept for the holder of the developer key, and what players get to see of them:
 * version data, maintenance and notices. The developer's client makes a change, then an ordinary
 * client asks for its effect. Changed server options take hold through a restart, so a test sets
 * them before it creates its player.
 */
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

public sealed class OperatorTests : IDisposable
{
    private readonly TestServer server = CoreTables.Serve();

    /// <summary>
    /// Each use makes a new client that has the key but has not signed in, so nothing carries over
    /// between calls except on the server.
    /// </summary>
    private TestClient Developer => new(server) { DeveloperKey = TestServer.DeveloperKey };

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A key must be set on the server and the same one sent: sending it to a server that has none
    /// set is refused as well.
    /// </summary>
    [Theory]
    [InlineData(TestServer.DeveloperKey, null)]
    [InlineData(TestServer.DeveloperKey, "wrong")]
    [InlineData(null, TestServer.DeveloperKey)]
    [InlineData("", "")]
    public void Developer_operations_need_the_key_and_are_off_without_one(string? setting, string? sent)
    {
        server.Options = server.Options with { DeveloperKey = setting };
        server.Restart();
        var player = server.NewPlayer();
        player.DeveloperKey = sent;

        (string, int)[] operations =
        [
            ("uploadServerPlatformData", 0),
            ("notice", 1),
            ("serverState", 1),
            ("cheat", 98),
        ];
        Assert.All(operations, call => Assert.Equal(Refusal.DeveloperOnly, player.RefusalOf(call.Item1, call.Item2)));
    }

    [Fact]
    public void Server_data_lets_this_client_run_until_an_upload_says_otherwise()
    {
        // Asked without a sign-in or a key, as a client must know whether it may run before it has
        // an account.
        var data = TestClient.Parse(new TestClient(server).Send("call/onGetServerData", ""));
        var row = Assert.Single(data["AOS"]!["VERSION"]!.AsObject()).Value!;
        Assert.Equal(
            (35, 1, "Release"),
            ((int)row["VERSION_CODE"]!, (int)row["BUNDLE_VERSION"]!, (string?)row["STATE"])
        );
        Assert.Equal(
            (server.Now, 35, 0),
            ((long)data["DT"]!, (int)data["ESSENTIAL_VERSION"]!, (int)data["REVIEW_VERSION"]!)
        );

        // The fetched platform data is changed in one place and uploaded whole, so its other
        // entries stay. DATA travels as a string of JSON inside the request.
        data["AOS"]!["ESSENTIAL_VERSION"] = 36;
        Developer.Call("uploadServerPlatformData", keys: new { PLATFORM = "AOS", DATA = data["AOS"]!.ToJsonString() });

        Assert.Equal(36, (int)Developer.Call("onGetServerData")["AOS"]!["ESSENTIAL_VERSION"]!);
    }

    [Fact]
    public void Maintenance_turns_players_away_only_within_its_window()
    {
        var player = server.NewPlayer();
        var window = new
        {
            STATE = "CLOSE",
            STDT = server.Now,
            EDDT = server.Now + 1000,
        };
        Developer.Call("serverState", 1, new { SERVER = new { AOS = window } });

        // Sent within the window, this gets the server state back in place of a rename.
        var reply = player.Call("user", 2, new { NAME = "Ada" });
        Assert.Equal(window.EDDT, (long)reply["SERVER_STATE"]!["EDDT"]!);

        // Two seconds pass the window's end, which lies 1000 ms after its start. NAME is still
        // missing afterwards, so the call made during maintenance changed nothing.
        server.Advance(TimeSpan.FromSeconds(2));
        var state = player.FetchAll();
        Assert.False(state.ContainsKey("SERVER_STATE") || state.ContainsKey("NAME"));
    }

    [Fact]
    public void Players_see_the_open_notices_of_their_language()
    {
        // Notice 1 is closed and 2 is open, so only the key "2" may reach an English player.
        var contents = new[] { 1, 2 }.ToDictionary(
            index => index,
            index => new
            {
                TITLE = "Hello",
                CONTENTS = "",
                DATE = "",
                IS_OPEN = index == 2,
            }
        );
        Developer.Call("notice", 1, new { LANGUAGE = "English", CONTENTS = contents });
        var player = server.NewPlayer();

        Assert.Equal(
            "2",
            Assert.Single(player.Call("notice", 2, new { LANGUAGE = "English" })["NOTICE"]!.AsObject()).Key
        );
        // A language without notices gets an empty set, not the English ones.
        Assert.Empty(player.Call("notice", 2, new { LANGUAGE = "Korean" })["NOTICE"]!.AsObject());
    }
}
