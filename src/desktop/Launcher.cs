using Microsoft.Extensions.Logging;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Desktop;

/// <summary>Starts the local servers and the game, and turns whatever goes wrong into one line and an exit code.</summary>
public static class Launcher
{
    /// <param name="surface">Forces the window's surface; null leaves the choice to the environment or the renderer.</param>
    public static int Play(string dataFolder, SurfaceChoice? surface = null) =>
        Guard(dataFolder, (data, log) => Play(data, log, surface));

    /// <summary>Runs the work with the data folder held and the log open; the result is the exit code.</summary>
    public static int Guard(string dataFolder, Action<DataFolder, LogFile> work)
    {
        LogFile? log = null;
        try
        {
            using var data = new DataFolder(dataFolder);
            log = new LogFile(data.Log);
            Log.WriteTo(log.Write);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.ReportCrash(crash.ExceptionObject);
            work(data, log);
            return 0;
        }
        catch (Exception exception) when (exception is StartException or ServerStartException)
        {
            log?.Write(Severity.Error, exception.ToString());
            Console.Error.WriteLine(exception.Message);
            if (exception is StartException { ForPlayer: { } words })
                MessageBox.Show("Quillmoor", words);
            return 1;
        }
        catch (Exception exception) when (log != null)
        {
            log.ReportCrash(exception);
            return 1;
        }
        finally
        {
            log?.Dispose();
        }
    }

    private static void Play(DataFolder data, LogFile log, SurfaceChoice? surface)
    {
        var content = InstalledContent.Find();
        using var server = GameServer.StartInBackground(
            new ServerOptions
            {
                DataFolder = data.Server,
                ContentFolder = content.Host,
                Log = (level, line) => log.Write(ToSeverity(level), $"Server: {line}"),
            }
        );

        GameWindow.Run(
            new WindowOptions("Quillmoor", data.Player, content.BuiltIn)
            {
                CanvasSize = GameRoot.DesignSize,
                Surface = surface,
                Crashed = log.ReportCrash,
                IsAskedForward = data.TakeAskedForward,
                CameForward = () => Files.Try("answer the start that asked to come forward", data.CameForward),
            },
            stage =>
            {
                server.Ready.ContinueWith(_ => stage.Get<IDevice>().Quit(), TaskContinuationOptions.OnlyOnFaulted);
                if (DesktopNotifier.Find() is { } notifier)
                    stage.Provide<INotifier>(notifier);

                GameRoot.Start(
                    stage,
                    new ServerSettings(server.Address, server.ContentAddress) { Ready = server.Ready }
                );
            }
        );

        // Throws if the window closed because the server could not start.
        server.Ready.GetAwaiter().GetResult();
    }

    private static Severity ToSeverity(LogLevel level) =>
        level switch
        {
            >= LogLevel.Error => Severity.Error,
            LogLevel.Warning => Severity.Warning,
            _ => Severity.Info,
        };
}
