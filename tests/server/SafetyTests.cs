/*
 * Tests that bad input, simultaneous calls, failures and damaged files never leave an account half
 * changed. Most tests use a rename as the probe, because it changes two things at once, the name
 * and the number of coupons, so a partial write shows up as a mismatch. Faults.FailNext breaks a
 * call before or after its commit, one test kills a real server process, and the last ones tamper
 * with the database file while the host is closed.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

public sealed class SafetyTests : IDisposable
{
    private readonly TestServer server = CoreTables.Serve();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("call/user", "not json")]
    [InlineData("call/user", "[1]")]
    [InlineData("call/user", "null")]
    [InlineData("call/user", """{"API_TYPE":2}""")]
    [InlineData("call/user", """{"API_TYPE":2,"NAME":7}""")]
    [InlineData("call/user", """{"API_TYPE":2,"NAME":null}""")]
    [InlineData("call/user", """{"API_TYPE":2,"NAME":"a b"}""")]
    [InlineData("call/user", """{"API_TYPE":99999999999,"NAME":"Bea"}""")]
    [InlineData("call/user", """{"API_TYPE":77}""")]
    [InlineData("call/nothing", "{}")]
    [InlineData("call/user", "oversized")]
    [InlineData("auth/provider", """{"Provider":"google","Credential":"short"}""")]
    [InlineData("content/AOS/1/missing", null)]
    [InlineData("content/../data/server.db", null)]
    [InlineData("content/..%2Fdata%2Fserver.db", null)]
    [InlineData("content//etc/hostname", null)]
    public void Bad_input_is_refused_and_logged_and_changes_nothing(string path, string? body)
    {
        var player = PlayerWithCoupons(1);
        var before = player.FetchAll().ToJsonString();
        // An attribute can only hold constants, so the word stands for a body built here. Trailing
        // spaces keep the JSON valid and the player has a coupon for the rename, so only the size
        // of 300,000 characters can get it refused.
        if (body == "oversized")
            body = """{"API_TYPE":2,"NAME":"Bea"}""".PadRight(300_000);

        var response = player.Send(path, body);

        // A refusal may come as an HTTP status from 400 to 499 or as an answer with an ERROR part;
        // either will do.
        Assert.True((int)response.StatusCode / 100 == 4 || TestClient.Parse(response).ContainsKey("ERROR"));
        // Exactly one line is expected, so setting up the player must not log anything.
        Assert.StartsWith("Warning", Assert.Single(server.LogLines));
        Assert.Equal(before, player.FetchAll().ToJsonString());
    }

    [Fact]
    public void The_content_host_serves_files_on_loopback()
    {
        var served = new TestClient(server).Send("content/AOS/1/scripts").Content.ReadAsStream();

        Assert.Equal(new FileInfo(Path.Combine(server.Options.ContentFolder, "AOS/1/scripts")).Length, served.Length);
        Assert.Equal("127.0.0.1", server.Host.Address.Host);
    }

    [Fact]
    public void Calls_at_once_cannot_spend_the_same_coupon()
    {
        var player = PlayerWithCoupons(3);

        // Each call asks for a different name and all compete for three coupons. If the check and
        // the spending could interleave, more than three would pass.
        var refusals = Enumerable.Range(0, 16).AsParallel().Select(n => player.RefusalOf("user", 2, Name(n))).ToList();

        Assert.Equal(3, refusals.Count(refusal => refusal == null));
        Assert.Equal(0, player.Holds(Items.NameChangeCoupon));
    }

    /// <summary>
    /// The client sees the same 503 in both cases. Before the commit nothing is kept (Ada, 1
    /// coupon); after it everything is (Name1, 0 coupons).
    /// </summary>
    [Theory]
    [InlineData(Fault.BeforeCommit, "Ada", 1)]
    [InlineData(Fault.AfterCommit, "Name1", 0)]
    public void A_failed_call_is_stored_whole_or_not_at_all(Fault fault, string name, int coupons)
    {
        var player = PlayerWithCoupons(1);
        server.Host.Faults.FailNext("user", fault);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, player.Post("user", 2, Name(1)).StatusCode);

        Assert.Equal((name, coupons), ((string?)player.FetchAll()["NAME"], player.Holds(Items.NameChangeCoupon)));
    }

    [Fact]
    public void The_reply_after_a_lost_one_brings_what_the_client_missed()
    {
        var player = PlayerWithCoupons(1);
        server.Host.Faults.FailNext("user/2", Fault.AfterCommit);
        player.Post("user", 2, Name(1));

        // The only coupon went on the lost call, but the answer still has to bring the new name
        // and the count of 0 that the client never received.
        var retry = player.Call("user", 2, Name(1));

        Assert.Equal(("Name1", 0), ((string?)retry["NAME"], (int)retry["ITEM"]!["153"]!["QTY"]!));
    }

    [Fact]
    public async Task A_killed_server_keeps_every_answered_call_and_no_half_of_one()
    {
        // Far more coupons than can be used up before the kill, so the loop cannot end on a
        // refusal.
        const int Coupons = 100_000;
        using var process = server.ServeInAnotherProcess();
        var answered = 0;
        var player = new TestClient(server);
        try
        {
            // The third word of the first line the process prints is its address; a change to that
            // line breaks the test.
            player.Address = new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[2]);
            // Advance takes a step and not a time, so the gap to the machine's clock puts the test
            // clock on real time.
            server.Advance(DateTimeOffset.UtcNow - DateTimeOffset.FromUnixTimeMilliseconds(server.Now));
            player.SignIn("auth/guest").FetchAll();
            player.Edit(state => GiveNameAndCoupons(state, Coupons));
            Assert.Throws<HttpRequestException>(RenameUntilKilled);
        }
        finally
        {
            // Waiting for the exit makes sure the process has let go of the database before
            // Restart opens it, also when an assertion above has failed.
            process.Kill();
            await process.WaitForExitAsync();
        }

        server.Restart();
        var spent = Coupons - player.Holds(Items.NameChangeCoupon);
        // The call under way at the kill may have been stored without being answered. With 25
        // answered, either 25 coupons are gone and the name is Name25, or 26 and Name26.
        Assert.InRange(spent, answered, answered + 1);
        Assert.Equal($"Name{spent}", player.Read(state => state.Profile.Name));

        void RenameUntilKilled()
        {
            while (player.RefusalOf("user", 2, Name(answered + 1)) == null)
                if (++answered == 20)
                    _ = Task.Delay(10).ContinueWith(_ => process.Kill());
        }
    }

    [Theory]
    [InlineData("PRAGMA user_version = 2")]
    [InlineData("PRAGMA user_version = 0")]
    [InlineData(null)]
    public void A_newer_or_damaged_database_stops_the_start_and_is_left_alone(string? change)
    {
        server.NewPlayer();
        // Closes the running host first, so that the file can be changed from here.
        server.Host.Dispose();
        var file = Path.Combine(server.Options.DataFolder, "server.db");
        if (change == null)
        {
            // The first 5000 bytes stay, with SQLite's 100-byte header among them, so the file
            // still looks like a database and the damage lies further in.
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Select((value, at) => at < 5000 ? value : (byte)7)]);
        }
        else
        {
            // Without pooling, disposing of the connection really closes the file, so it is not
            // held open when the server starts.
            using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
            connection.Open();
            using var command = new SqliteCommand(change, connection);
            command.ExecuteNonQuery();
        }
        // Read after the tampering: the failed start must leave the file as it found it, byte for
        // byte.
        var before = File.ReadAllBytes(file);

        var failure = Assert.Throws<ServerStartException>(() => GameServer.Start(server.Options));

        Assert.Contains(file, failure.Message);
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public void An_emptied_database_starts_as_a_new_one_with_a_warning_and_refuses_the_sign_ins_it_lost()
    {
        var player = server.NewPlayer();
        server.Host.Dispose();
        var file = Path.Combine(server.Options.DataFolder, "server.db");
        // A file of zero bytes is a valid empty database to SQLite, so it opens without an error,
        // and the warning is what tells of the loss.
        File.WriteAllBytes(file, []);

        server.Restart();

        Assert.Contains(
            $"Warning: {file} is empty: it is started as a new database, without any account.",
            server.LogLines
        );
        Assert.Equal(Refusal.NotSignedIn, player.RefusalOf("userAll", 1));
        Assert.NotNull(server.NewPlayer().FetchAll()["DT"]);
    }

    private static object Name(int number) => new { NAME = $"Name{number}" };

    private static void GiveNameAndCoupons(PlayerState player, int coupons)
    {
        player.Profile.Name = "Ada";
        player.Rewards.Grant(Items.NameChangeCoupon, coupons);
    }

    private TestClient PlayerWithCoupons(int coupons) =>
        server.NewPlayer(player => GiveNameAndCoupons(player, coupons));
}
