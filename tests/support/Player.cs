using Microsoft.Extensions.Logging;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tools;

namespace Quillmoor.Tests;

/// <summary>
/// Someone playing the real game against the real servers and content, on the headless host. Any logged error or
/// missing thing fails the journey unless it was allowed.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const string DeveloperKey = "key-of-this-journey";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillmoor-journey-");
    private readonly SteppedClock _clock;
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _serverErrors = new();
    private readonly List<string> _allowed = [];
    private readonly Setup _setup;

    private Player(Setup? setup)
    {
        _setup = setup ?? new Setup();
        _clock = new SteppedClock(_setup.Start);
        Server = GameServer.Start(
            new ServerOptions
            {
                DataFolder = Path.Combine(_folder.FullName, "server"),
                ContentFolder = _setup.ContentFolder,
                Clock = _clock,
                RandomSeed = _setup.Seed,
                DeveloperKey = DeveloperKey,
                Log = (level, line) =>
                {
                    if (level >= LogLevel.Error)
                        _serverErrors.Enqueue(line);
                },
            }
        );
    }

    public GameServer Server { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public Stage Stage => Host.Stage;
    public string AccountId => FirebaseManager.Instance.GetUUID();

    /// <summary>Starts the program on an empty data folder; the opening is playing.</summary>
    public static Player FirstStart(Setup? setup = null) => Begin(setup, player => player.Launch());

    /// <summary>A returning guest, signed in at the title with the bundles cached. Notices may still be open.</summary>
    public static Player AtTitle(Action<PlayerState>? prepare = null, Setup? setup = null) =>
        Begin(
            setup,
            player =>
            {
                var signIn = player.Server.CreateAccount();
                player.Server.Edit(signIn.AccountId, account => prepare?.Invoke(account));
                player.Launch(() => player.InstallAsReturning(signIn));
                player.SkipOpening().WaitUntilSignedIn();
            }
        );

    /// <summary>Closes the program and starts it again; the opening is playing.</summary>
    /// <param name="whileClosed">Runs while the program is closed, on its data folder.</param>
    public Player Restart(TimeSpan away = default, Action<string>? whileClosed = null)
    {
        CheckLog();
        Host.Dispose();
        CheckLog();
        whileClosed?.Invoke(Host.Device.DataFolder);
        _clock.Advance(away);
        Launch();
        return this;
    }

    /// <summary>Closes the program and starts it again, as far as the signed-in title.</summary>
    public Player RelaunchToTitle(TimeSpan away = default) => Restart(away).SkipOpening().WaitUntilSignedIn();

    public Player SkipOpening()
    {
        WaitFor<UIOpening>();
        return Back();
    }

    public Player WaitUntilSignedIn() =>
        WaitUntil(
            () => Layer<UITitle>()?.Node.Find("Start") is { IsActiveInTree: true } && !IsBusy,
            "the signed-in title"
        );

    /// <summary>Goes to another window for a while.</summary>
    public Player LookAway(TimeSpan time)
    {
        Stage.SetFocus(false);
        _clock.Advance(time);
        Stage.SetFocus(true);
        return Pass(HeadlessHost.FrameTime);
    }

    /// <summary>Holds up one frame for a while, as a busy machine does, with the window focused all along.</summary>
    public Player Stall(TimeSpan time)
    {
        _clock.Advance(time);
        return Pass(HeadlessHost.FrameTime);
    }

    /// <summary>Reads the account as the server holds it now.</summary>
    public T OnServer<T>(Func<PlayerState, T> read) => Server.Read(AccountId, read);

    /// <summary>Lets logged problems that hold this text pass, in a journey that provokes them.</summary>
    public Player Allow(string problem)
    {
        _allowed.Add(problem);
        return this;
    }

    public void Dispose()
    {
        Release();
        CheckLog();
    }

    private static Player Begin(Setup? setup, Action<Player> start) => new Player(setup).OrRelease(start);

    // Until a journey holds the player, nobody else would dispose of it.
    private Player OrRelease(Action<Player> start)
    {
        try
        {
            start(this);
            return this;
        }
        catch
        {
            Release();
            throw;
        }
    }

    private void Launch(Action? install = null)
    {
        var device = new HeadlessDevice(Path.Combine(_folder.FullName, "player")) { Culture = _setup.Culture };
        Host = new HeadlessHost(device, ProjectFolders.BuiltIn, _clock, new Vector2(720, _setup.Height), _setup.Seed);
        GameStatics.Reset();
        install?.Invoke();
        _setup.BeforeStart?.Invoke(this);
        GameRoot.Start(Stage, new ServerSettings(Server.Address, Server.ContentAddress) { Ready = _setup.ServerStart });
    }

    private void InstallAsReturning(SignIn signIn)
    {
        FirebaseManager.Instance.GetAuthInstance().Keep(signIn.AccountId, signIn.Token);
        PreferenceManager.Instance.Save(
            new SettingData { LOGIN_TYPE = SettingData.kLOGIN_TYPE.Guest, IS_FIRST_CONNECTION = false }
        );
        HostedBundles.LinkInto(Stage.Get<BundleCache>(), _setup.ContentFolder);
    }

    private void Release()
    {
        Host?.Dispose();
        Server.Dispose();
        _folder.Delete(recursive: true);
    }

    private void CheckLog()
    {
        var problems = new List<string>();
        while (Host.Lines.TryDequeue(out var line))
        {
            Lines.Add($"{line.Severity}: {line.Message}");
            if (line.Severity >= Severity.Missing)
                problems.Add(Lines[^1]);
        }

        while (_serverErrors.TryDequeue(out var error))
            problems.Add($"Server: {error}");

        problems.RemoveAll(problem => _allowed.Exists(problem.Contains));
        if (problems.Count > 0)
            Assert.Fail(string.Join('\n', problems.Distinct()));
    }

    /// <summary>Everything the game has logged so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The machine and the content that a journey is played on.</summary>
    public sealed record Setup
    {
        public float Height { get; init; } = 1280;
        public int Seed { get; init; } = 1;

        /// <summary>When the journey's clock starts; the real time for a folder that a real window plays on.</summary>
        public DateTimeOffset Start { get; init; } = TestScene.Start;
        public string ContentFolder { get; init; } = ProjectFolders.Host;
        public System.Globalization.CultureInfo Culture { get; init; } =
            new(Shots.Language == "Korean" ? "ko-KR" : "en-GB");

        /// <summary>How the start of the server ends, as the game is told it.</summary>
        public Task ServerStart { get; init; } = Task.CompletedTask;

        /// <summary>Runs at every launch, when the stage exists and the game has not started.</summary>
        public Action<Player>? BeforeStart { get; init; }
    }
}
