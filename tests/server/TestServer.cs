using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Compression;
using Quillmoor.Server;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Server;

/// <summary>A real server on a database file of its own, with a clock that the test moves.</summary>
public sealed class TestServer : IDisposable
{
    public const string DeveloperKey = "key-of-this-test";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmoor-server-");
    private readonly HandClock clock = new();

    /// <summary>Serves the given tables, each a name and a JSON array; without any, the game's built content.</summary>
    public TestServer(params (string Name, string Rows)[] tables)
    {
        Options = new ServerOptions
        {
            DataFolder = Path.Combine(folder.FullName, "data"),
            ContentFolder = tables.Length == 0 ? ProjectFolders.Host : WriteContent(tables),
            Clock = clock,
            RandomSeed = 1,
            DeveloperKey = DeveloperKey,
            Log = (level, line) => LogLines.Enqueue($"{level}: {line}"),
        };
        Host = GameServer.Start(Options);
    }

    public ServerOptions Options { get; set; }
    public GameServer Host { get; private set; }
    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>Starts at noon UTC.</summary>
    public long Now => clock.Now.ToUnixTimeMilliseconds();

    public void Advance(TimeSpan time) => clock.Now += time;

    /// <summary>A guest who has fetched the state, after the account was prepared.</summary>
    public TestClient NewPlayer(Action<PlayerState>? prepare = null)
    {
        var client = new TestClient(this).SignIn("auth/guest");
        if (prepare != null)
            client.Edit(prepare);
        client.FetchAll();
        return client;
    }

    /// <summary>Serves the same database from a process of its own, which a test may kill.</summary>
    public Process ServeInAnotherProcess()
    {
        var tools = Path.Combine(ProjectFolders.Root, "artifacts/bin/Quillmoor.Tools/release/Quillmoor.Tools.dll");
        string[] folders = ["--data", Options.DataFolder, "--content", Options.ContentFolder];
        return Process.Start(
            new ProcessStartInfo("dotnet", [tools, "serve", "--port", "0", .. folders])
            {
                RedirectStandardOutput = true,
            }
        )!;
    }

    public void Restart()
    {
        Host.Dispose();
        Host = GameServer.Start(Options);
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
        Assert.DoesNotContain(LogLines, line => line.StartsWith("Error"));
    }

    private string WriteContent((string Name, string Rows)[] tables)
    {
        var version = folder.CreateSubdirectory("content/AOS/1");
        using var bundle = ZipFile.Open(Path.Combine(version.FullName, "scripts"), ZipArchiveMode.Create);
        foreach (var (name, rows) in tables)
        {
            var entry = bundle.CreateEntry($"Assets/Editor Default Resources/BundleResources/Scripts/{name}.json");
            using var text = new StreamWriter(entry.Open());
            text.Write(rows);
        }
        return Path.Combine(folder.FullName, "content");
    }

    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 3, 10, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
