/*
 * Runs the tool's bundle commands against two kinds of store, a local folder and an S3 bucket
 * served by a child process, and puts both through one shared scenario. The constructor lays out a
 * small build output, which Uploading hands to the tool. Each test passes in its own read
 * function, so stored files are checked without going through the tool. The scenario's steps build
 * on one another, since later listings and removals count on the versions uploaded before.
 */
using System.Net;
using System.Text.RegularExpressions;
using Quillmoor.Tests.Engine;
using Quillmoor.Tests.Server;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Tools;

public sealed class StorageTests : IDisposable
{
    private const string Moto = "moto_server";

    private readonly TestServer server = CoreTables.Serve();
    private readonly ScratchFolder scratch = new();

    public StorageTests()
    {
        // Only two of these three files count as bundles: the upload reports "2 of 2", so the
        // .meta file is left out. The one in sub is stored as plain b.bundle.
        scratch.Write("out/Android/a.bundle", "first");
        scratch.Write("out/Android/a.bundle.meta");
        scratch.Write("out/Android/sub/b.bundle", "second");
    }

    public void Dispose()
    {
        server.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void Versions_are_uploaded_listed_and_removed_in_a_folder()
    {
        // Neither of these may show up in the listing: one belongs to the other platform, and the
        // other's version is not a number.
        scratch.Write("store/IOS/7/x");
        scratch.Write("store/AOS/abc/y");
        var dev = new Dev(server.Host) { Options = ["--folder", scratch["store"]] };

        PublishAndRemove(
            dev,
            key => File.Exists(scratch[$"store/{key}"]) ? File.ReadAllText(scratch[$"store/{key}"]) : null
        );

        // This makes a.bundle a folder, so writing a file of that name fails partway through an
        // upload that was already confirmed.
        scratch.Write("store/AOS/14/a.bundle/in-the-way");
        Assert.Contains("업로드 실패", Uploading(dev).Fail("bundles upload 14 --yes"));

        // Flattened, these two would be one key.
        scratch.Write("out/Android/other/a.bundle", "third");
        Assert.Contains("named a.bundle", Uploading(dev).Fail("bundles upload 15"));
        Assert.False(Directory.Exists(scratch["store/AOS/15"]));
    }

    [MotoFact]
    public void Versions_are_uploaded_listed_and_removed_in_an_S3_bucket()
    {
        // Port 0 lets the system pick a free port, so the address has to be read from what the
        // process prints to its error output.
        using var moto = new ChildProcess(Moto, ["-H", "127.0.0.1", "-p", "0"]);
        Match Announced() => Regex.Match(string.Concat(moto.Errors), @"http://127\.0\.0\.1:\d+");
        Assert.True(SpinWait.SpinUntil(() => Announced().Success, TimeSpan.FromSeconds(60)));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new(Announced().Value),
        };
        // The bucket must exist before the first upload.
        http.Send(new(HttpMethod.Put, "bundles")).EnsureSuccessStatusCode();
        var dev = new Dev(server.Host)
        {
            Options = ["--bucket", "bundles"],
            Variables =
            {
                [S3Storage.EndpointVariable] = $"{http.BaseAddress}",
                [S3Storage.AccessKeyVariable] = "ACCESSKEYOFTHISTEST0",
                [S3Storage.SecretKeyVariable] = "secretofthistest",
            },
        };

        // Read without credentials, as a player's game does.
        PublishAndRemove(
            dev,
            key =>
                http.Send(new(HttpMethod.Get, $"bundles/{key}")) is { StatusCode: HttpStatusCode.OK } reply
                    ? new StreamReader(reply.Content.ReadAsStream()).ReadToEnd()
                    : null
        );

        Assert.Contains("The account has: bundles", (dev with { Options = [] }).Fail("bundles list --bucket other"));
    }

    private void PublishAndRemove(Dev dev, Func<string, string?> read)
    {
        var uploading = Uploading(dev);
        Assert.Contains("developer key", (uploading with { Key = null }).Fail("bundles upload 12"));
        Assert.Null(read("AOS/12/a.bundle"));

        // 120 begins with the digits of 12, so removing 12 by bare text prefix would take 120 too.
        // It also shows that the listing sorts by number: as text, 120 would come before 13.
        Assert.Contains("2 of 2", uploading.Run("bundles upload 120"));
        uploading.Run("bundles upload 12");
        uploading.Run("bundles upload 13");
        Assert.Equal(("first", "second"), (read("AOS/12/a.bundle"), read("AOS/12/b.bundle")));
        Assert.Contains("Nothing was changed", uploading.Fail("bundles upload 12"));

        // The newest client names the version, whatever the order of the rows.
        new Dev(server.Host).Run("versions set 1.0.3 --code 36 --bundle 13 --yes");
        new Dev(server.Host).Run("versions set 1.0.4 --code 37 --bundle 13 --yes");
        Assert.Equal(
            "Version 12: unused\nVersion 13: used by 1.0.4\nVersion 120: unused\n",
            dev.Run("bundles list").ReplaceLineEndings("\n")
        );

        // One version in use stops the whole command, even with --yes, so the unused 12 survives
        // as well.
        Assert.Contains("1.0.4 uses", dev.Fail("bundles remove 12 13 --yes"));
        Assert.Contains("Nothing was changed", dev.Fail("bundles remove 12"));
        Assert.NotNull(read("AOS/12/a.bundle"));
        dev.Run("bundles remove 12 --yes");
        Assert.Equal((null, "second"), (read("AOS/12/b.bundle"), read("AOS/120/b.bundle")));
    }

    private Dev Uploading(Dev dev) => dev with { Options = [.. dev.Options, "--output", scratch["out"]] };

    /// <summary>
    /// Skips the test, rather than failing it, when no folder on the PATH holds the server program.
    /// </summary>
    private sealed class MotoFactAttribute : FactAttribute
    {
        public MotoFactAttribute()
        {
            var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            if (!folders.Any(folder => File.Exists(Path.Combine(folder, Moto))))
                Skip = $"{Moto} is not on the PATH.";
        }
    }
}
