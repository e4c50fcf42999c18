/*
 * Runs the bundle manager against a local HTTP server through its three stages: check the index
 * and manifest, download what is missing, load it into memory. Publish puts zips on the server and
 * rewrites the manifest and index with fresh hashes. Check, Download and Load each start one
 * stage, let a second of host time pass and return the results reported meanwhile. Check must come
 * first, since it sets the version and address and hands over the callback. TakeRequests then
 * shows what came from the server and what from the cache.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Quillmoor.Game;
using static Quillmoor.Game.BundleManager.kRESULT_TYPE;

namespace Quillmoor.Tests.Framework;

public sealed class BundleTests : FrameworkTest
{
    /// <summary>
    /// The 12 is the version that Check passes to Initialization, so the two must change together.
    /// </summary>
    private const string Folder = "/AOS/12/";
    private const string Index = "BundleData.json";

    private readonly StubHttpServer _server = new();
    private readonly List<BundleManager.kRESULT_TYPE> _reports = [];
    /// <summary>
    /// Holds the newest zip for each bundle name, so that each Publish can list the whole set in a
    /// new manifest.
    /// </summary>
    private readonly Dictionary<string, byte[]> _published = [];

    public BundleTests()
    {
        foreach (var name in (string[])["scripts", "card", "bg"])
            Publish(name, $"{name} 1");
    }

    private static BundleManager Bundles => BundleManager.Instance;
    private string CacheFolder => Path.Combine(Host.Device.DataFolder, "bundles");

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Bundles_download_once_and_load_from_the_cache_after_a_restart()
    {
        Assert.Equal([NeedToAll], Check());
        // The sizes come from the index, which names none for bg, so that one counts as 0. The
        // total is 1048576 + 524288 bytes, or 1.50 when divided by 1048576.
        Assert.Equal([1 << 20, 1 << 19, 0], Bundles.GetDownloadSizes());
        Assert.Equal("1.50", Bundles.GetDownloadSizeToString());
        Assert.Equal([ProceedToTheNext, ProceedToTheNext, ProceedToTheNext], Download());
        // Downloading only fills the cache; a bundle can't be read until Load has run.
        Assert.Null(Read(kBUNDLE.Scripts));
        Assert.Equal([ProceedToTheNext, ProceedToTheNext, ProceedToTheNext], Load());
        Assert.Equal("scripts 1", Read(kBUNDLE.Scripts));
        Assert.Equal([Index, "manifest", "bg", "card", "scripts"], TakeRequests());
        // TakeRequests has just emptied the log, so this check is the first of the three index
        // requests counted at the end. The manifest is not fetched again, because its hash is
        // unchanged.
        Assert.Equal([AlreadyAllExist], Check());

        // Drops the manager with its loaded bundles and leaves the disk alone, which stands for a
        // restart.
        Bundles.DisposeObject();
        Assert.Equal([AlreadyAllExist], Check(onlyNonCached: true));
        // The files are cached but not in memory: the full check answers None, while the check for
        // uncached files alone answers that all exist.
        Assert.Equal([None], Check());
        Load();

        Assert.Equal("card 1", Read(kBUNDLE.Card));
        Assert.Equal([Index, Index, Index], TakeRequests());
    }

    [Fact]
    public void A_new_version_replaces_the_old_one_in_memory_and_on_disk()
    {
        Install();
        Publish("card", "card 2");

        Assert.Equal([NeedToPart], Check());
        Download();
        Load();

        Assert.Equal("card 2", Read(kBUNDLE.Card));
        Assert.Equal([Index, "manifest", "card"], TakeRequests());
        // Three bundles and one manifest make four files; an old card or manifest left on disk
        // would raise the count.
        Assert.Equal(4, Directory.GetFiles(CacheFolder, "*", SearchOption.AllDirectories).Length);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("altered")]
    [InlineData("refused")]
    public void A_bad_download_leaves_nothing_behind_and_the_next_run_makes_up_for_it(string fault)
    {
        // "altered" is a valid zip whose hash differs from the one in the manifest, so only the
        // hash check can reject it.
        _ = fault switch
        {
            "cut" => _server.ServeCut(Folder + "card", _published["card"]),
            "altered" => _server.Serve(Folder + "card", Zip("other", "content")),
            _ => _server.Serve(Folder + "card", "", status: 503),
        };
        Check();

        // bg arrives first and is kept, card fails, and the failure ends the run before scripts is
        // requested.
        Assert.Equal([ProceedToTheNext, Error], Download());
        Assert.DoesNotContain("scripts", TakeRequests());
        Assert.False(Directory.Exists(Path.Combine(CacheFolder, "card")));

        _server.Serve(Folder + "card", _published["card"]);
        // Only the index, card and scripts are fetched, as bg and the manifest are cached. Ordinal
        // order puts the capital B of the index first.
        Assert.Equal([Index, "card", "scripts"], Install().Order(StringComparer.Ordinal));
        Assert.Equal(("card 1", "bg 1"), (Read(kBUNDLE.Card), Read(kBUNDLE.BG)));
    }

    [Fact]
    public void A_damaged_cached_bundle_repairs_itself()
    {
        InstallAndDamage("card");

        // Only the damaged card is fetched again; the other bundles still load from the cache.
        Assert.Equal([Index, "card"], Install());
        Assert.Equal("card 1", Read(kBUNDLE.Card));
    }

    [Fact]
    public void A_failed_load_is_reported_once_and_the_others_still_load()
    {
        InstallAndDamage("bg");
        _server.Serve(Folder + "bg", "", status: 503);
        Check();

        // Bundles that load alongside a failed one add no report of their own, so the single Error
        // is the whole answer.
        Assert.Equal([Error], Load());
        Assert.Equal("scripts 1", Read(kBUNDLE.Scripts));
        // The bundle that failed counts as missing from now on, which lets a later run fetch it.
        Assert.Equal([NeedToPart], Check());
    }

    /// <summary>
    /// The cases are text that is no JSON, a hash of 2 digits where 32 are used, and names that
    /// climb out of the cache folder by slash, backslash or bare dots.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"MANIFEST_NAME":"manifest","HASH":"12"}""")]
    [InlineData("""{"MANIFEST_NAME":"../escaped","HASH":"0123456789abcdef0123456789abcdef"}""")]
    [InlineData("""{"MANIFEST_NAME":"..\\escaped","HASH":"0123456789abcdef0123456789abcdef"}""")]
    [InlineData("""{"MANIFEST_NAME":"..","HASH":"0123456789abcdef0123456789abcdef"}""")]
    public void A_malformed_index_is_an_error_that_writes_nothing(string index)
    {
        _server.Serve(Folder + Index, index);

        Assert.Equal([Error], Check());
        Assert.Contains(Index, Scene.TakeProblems()[0]);
        // Listing the data folder, one level above the cache, catches both a bundles folder made
        // too early and a file that climbed out of it.
        Assert.Equal(["preferences"], Directory.GetFileSystemEntries(Host.Device.DataFolder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("Other", "{}")]
    [InlineData("AssetBundleManifest", "{}")]
    [InlineData("AssetBundleManifest", """{"bundles":[{"name":"../x","hash":"0123456789abcdef0123456789abcdef"}]}""")]
    public void A_malformed_manifest_is_an_error(string entry, string listing)
    {
        // PublishManifest writes the matching hash into the index, so the manifest passes the hash
        // check and fails on its content: a wrong entry name, no list, or a name that climbs out.
        PublishManifest(Zip(entry, listing));

        Assert.Equal([Error], Check());
        Assert.Single(Scene.TakeProblems());
        Assert.Equal(0, Bundles.GetDownloadPacketCount());
    }

    [Fact]
    public void The_address_of_the_manifest_is_recorded_for_its_version()
    {
        Check();
        Assert.Equal($"{_server.Address}{Folder}manifest", Bundles.GetCachingBundleInfo(12, "manifest"));

        Bundles.ClearCache(12);
        Assert.Equal("", Bundles.GetCachingBundleInfo(12, "manifest"));
    }

    [Fact]
    public void The_settings_can_switch_bundles_off_or_put_the_sheets_first()
    {
        Install();

        AssetBundleSetting.Instance.m_BundleType = kBUNDLE_TYPE.Local;
        Assert.Null(Read(kBUNDLE.Scripts));

        // The bundle type stays Local, so the change from null to an empty text comes from the
        // sheet setting alone.
        AssetBundleSetting.Instance.m_SheetType = kSHEET_TYPE.Always;
        Assert.Equal("", Read(kBUNDLE.Scripts));
    }

    [Fact]
    public void Files_that_ship_with_the_game_are_read_in_the_background()
    {
        var texts = new List<string>();
        ResourceManager.Instance.LoadStreamingAssetsToString("AssetBundleSetting.json", texts.Add);
        // A file that does not exist still calls back, with an empty text, so a caller is never
        // left waiting.
        ResourceManager.Instance.LoadStreamingAssetsToString("Nowhere.json", texts.Add);
        Host.Step();

        Assert.Equal([ResourceManager.Instance.LoadResourceJson("AssetBundleSetting")!, ""], texts);
    }

    private static string? Read(kBUNDLE bundle) => ResourceManager.Instance.LoadBundleJson(bundle, "Note");

    /// <summary>
    /// Takes the first 16 bytes of the SHA-256, which gives the 32 lowercase hex digits that the
    /// index and manifest use.
    /// </summary>
    private static string HashOf(byte[] file) => Convert.ToHexStringLower(SHA256.HashData(file)[..16]);

    private static byte[] Zip(string entry, string text)
    {
        using var file = new MemoryStream();
        // The writer is disposed before the archive, in reverse order of the usings, and both
        // before ToArray; otherwise the entry or the zip's directory would be incomplete.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry(entry).Open()))
            writer.Write(text);

        return file.ToArray();
    }

    /// <summary>
    /// A changed note changes the zip and so its hash, which is how a new version is told from an
    /// old one.
    /// </summary>
    private void Publish(string name, string note)
    {
        _published[name] = Zip(AssetBundleSetting.Instance.m_BundleResourcePath + "Note.json", note);
        _server.Serve(Folder + name, _published[name]);
        var bundles = _published.Select(bundle => new { name = bundle.Key, hash = HashOf(bundle.Value) });
        PublishManifest(Zip("AssetBundleManifest", JsonSerializer.Serialize(new { bundles })));
    }

    private void PublishManifest(byte[] manifest)
    {
        // bg has no size on purpose: the size test expects 0 for it.
        var sizes = new { scripts = 1 << 20, card = 1 << 19 };
        var index = new
        {
            MANIFEST_NAME = "manifest",
            HASH = HashOf(manifest),
            BUNDLE_SIZE = sizes,
        };
        _server.Serve(Folder + "manifest", manifest);
        _server.Serve(Folder + Index, JsonSerializer.Serialize(index));
    }

    /// <summary>
    /// Both packet queues are reset first, so that work left from an earlier run is not counted or
    /// repeated in this one.
    /// </summary>
    private BundleManager.kRESULT_TYPE[] Check(bool onlyNonCached = false) =>
        Reports(() =>
        {
            Bundles.ResetLoadPacket();
            Bundles.ResetDownloadPacket();
            Bundles.Initialization(12, isServer: true, _server.Address);
            Bundles.ReqBundleData(Index, onlyNonCached, _reports.Add);
        });

    /// <summary>
    /// Passes no callback, yet the results still land in _reports, because the manager goes on
    /// using the one that Check gave it.
    /// </summary>
    private BundleManager.kRESULT_TYPE[] Download() => Reports(() => Bundles.ReqBundleDownload(null));

    private BundleManager.kRESULT_TYPE[] Load() => Reports(() => Bundles.ReqBundleLoad(null));

    /// <summary>
    /// Returns a copy, since the next stage clears the shared list.
    /// </summary>
    private BundleManager.kRESULT_TYPE[] Reports(Action request)
    {
        _reports.Clear();
        request();
        Host.Pass(1);
        return [.. _reports];
    }

    /// <summary>Makes a whole run, and tells which files it asked the server for.</summary>
    private string[] Install()
    {
        Check();
        Download();
        Load();
        return TakeRequests();
    }

    /// <summary>
    /// Loaded bundles are dropped first, so the next run has to read the file again. Single throws
    /// if the cache holds more than one version of the bundle.
    /// </summary>
    private void InstallAndDamage(string name)
    {
        Install();
        Bundles.DisposeObject();
        File.WriteAllText(Directory.GetFiles(Path.Combine(CacheFolder, name)).Single(), "damaged");
    }

    private string[] TakeRequests()
    {
        string[] names = [.. _server.Requests.Select(request => request.Path[Folder.Length..])];
        _server.Requests.Clear();
        return names;
    }
}
