/*
 * Runs the tool's version and table commands against a test server, then checks the outcome in the
 * stored documents or by what a player's request is granted. Every test starts from the server's
 * seeded version 1.0.0, and the steps within a test depend on their order. The last test needs no
 * server: it parses a version table directly and checks it against its own rows.
 */
using System.Text.Json.Nodes;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Tools;

public sealed class VersionTests : IDisposable
{
    private readonly TestServer server = CoreTables.Serve();
    private readonly ScratchFolder scratch = new();

    /// <summary>
    /// Builds a new tool on each access, so a key or answer changed using "with" lasts for that one
    /// command.
    /// </summary>
    private Dev Dev => new(server.Host);

    public void Dispose()
    {
        server.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void An_edit_keeps_the_store_link_and_the_other_rows()
    {
        // With no --platform the row goes to both platforms. The later edit names AOS alone, so
        // its tables become 4 while those of IOS stay at 1.
        Dev.Run("versions set 1.0.1 --code 36 --bundle 2 --state Review --yes");
        Assert.Equal("", Stored("AOS").Url);

        Dev.Run("versions store --platform AOS --review 36 --url https://store.example/quillmoor");
        Dev.Run("versions set 1.0.1 --platform AOS --tables 4");

        var android = Stored("AOS");
        Assert.Equal(
            (35, 36, "https://store.example/quillmoor"),
            (android.EssentialVersion, android.ReviewVersion, android.Url)
        );
        // The values are code, bundle, tables and state, in that order.
        Assert.Equal([new(35, 1, 1, "Release"), new(36, 2, 4, "Review")], android.Version.Values);
        Assert.Equal(new ClientVersion(36, 2, 1, "Review"), Stored("IOS").Version["1.0.1"]);
        Assert.Contains("1.0.1: code 36, bundle 2, tables 4, Review", (Dev with { Key = null }).Run("versions show"));
    }

    [Fact]
    public void A_refused_unconfirmed_or_unusable_edit_fails_and_changes_nothing()
    {
        Assert.Contains("developer key", (Dev with { Key = "wrong" }).Fail("versions set 1.0.0 --tables 2 --yes"));
        Assert.Contains("Nothing was changed", (Dev with { Answer = "n\n" }).Fail("versions remove 1.0.0"));
        // Bundle 9 is refused here, yet accepted in the next test, where the row names uploaded
        // tables.
        Assert.Contains("refused", Dev.Fail("versions set 1.0.0 --platform AOS --bundle 9 --yes"));
        Assert.Contains("ReqLoadServerPlatform :: failed", new Dev().Fail("versions show --server http://127.0.0.1:1"));

        Assert.Equal([new ClientVersion(35, 1, 1, "Release")], Stored("AOS").Version.Values);
    }

    [Fact]
    public void Uploaded_tables_rule_once_the_version_table_names_them()
    {
        var cheater = server.NewPlayer();
        cheater.DeveloperKey = TestServer.DeveloperKey;
        // Returns null when the item is granted, otherwise the refusal, which shows which item
        // table is in force for the player.
        Refusal? Grant(int item) =>
            cheater.RefusalOf("cheat", 4, new { LIST = new[] { new { INDEX = item, QTY = 1 } } });
        var fromFolder = Dev with { Options = ["--from", scratch["tables"]] };

        scratch.Write("tables/ITEM.json", """[{"INDEX":"many"}]""");
        Assert.Contains("refused", fromFolder.Fail("tables upload 2"));
        scratch.Write("tables/ITEM.json", """[{"INDEX":999}]""");
        Assert.Contains("developer key", (fromFolder with { Key = null }).Fail("tables upload 2"));
        // Uploading alone changes nothing for players: 1.0.0 still names its earlier tables, so
        // item 999 stays unknown until the row is set to 2.
        fromFolder.Run("tables upload 2");
        Assert.Equal(Refusal.UnknownId, Grant(999));

        Dev.Run("versions set 1.0.0 --tables 2 --yes");
        Assert.Null(Grant(999));
        Assert.Contains("ITEM", Dev.Run("tables check 2"));

        // The game's own tables take their place, and are enough without a bundle.
        Assert.Contains("Nothing was changed", Dev.Fail("tables upload 2"));
        (Dev with { Answer = "y\n" }).Run("tables upload 2");
        Dev.Run("versions set 1.0.0 --bundle 9 --yes");
        Assert.Equal([Refusal.UnknownId, null], [Grant(999), Grant(Items.Seed)]);
    }

    [Fact]
    public void A_table_loads_whatever_is_missing_or_unknown_in_it_and_is_checked_against_its_rows()
    {
        // The parsed table has no IOS part, so this 7 stays in place, with no row to match it.
        var setting = new PlatformVersionSetting { m_IosEssentialVersion = 7 };
        setting.ParseToPlatform(
            JsonNode.Parse(
                """
                {"AOS": {"ESSENTIAL_VERSION": 35, "REVIEW_VERSION": 36, "VERSION": {
                    "a": {"VERSION_CODE": 34, "STATE": "Beta", "BUNDLE_VERSION": "12"},
                    "b": {"VERSION_CODE": 35, "STATE": "Test"}}}}
                """
            )
        );

        // The unknown state "Beta" becomes 0 while "Test" is 2. A bundle version written as text
        // is read as 12, and a missing one becomes 0.
        Assert.Equal(
            [("a", 0, 12), ("b", 2, 0)],
            setting.m_ListOfAosVersionData.Select(row => (row.VERSION_NAME, row.STATE, row.BUNDLE_VERSION))
        );
        Assert.False(setting.CheckValidVersion(out var error));
        Assert.Contains("Aos REVIEW_VERSION : 36", error);

        // Code 34 is row "a", so the AOS side now passes and the check gets as far as the IOS
        // version, which has no row.
        setting.m_AosReviewVersion = 34;
        Assert.False(setting.CheckValidVersion(out error));
        Assert.Contains("Ios ESSENTIAL_VERSION : 7", error);
    }

    /// <summary>
    /// Reads the server's own document, so a test does not rely on the tool to report its own
    /// edits.
    /// </summary>
    private PlatformVersions Stored(string platform) =>
        server.Host.Transact(call => PlatformVersions.Of(call.Documents, platform));
}
