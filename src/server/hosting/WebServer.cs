/*
 * Hosts the endpoints on a socket that the caller has already bound. StartAsync opens the database
 * while Build sets up the application, and lets requests in only when both are done. Each request
 * then passes through Guard, which turns exceptions into a log line and a status. The finished
 * server owns the application and the backend, and Dispose stops the first before it releases the
 * second.
 */
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Quillmoor.Server;

/// <summary>The smallest ASP.NET Core application that routes requests to every <see cref="IEndpoints"/>.</summary>
internal sealed class WebServer(WebApplication application, Backend backend) : IDisposable
{
    private const int MaxBodyBytes = 256 * 1024;

    public Backend Backend => backend;

    public static async Task<WebServer> StartAsync(Socket socket, Backend backend)
    {
        try
        {
            // Opening runs beside the building to shorten the start. It is awaited before the
            // application starts, so no request meets a closed database.
            var opening = Task.Run(backend.Open);
            var application = Build(socket, backend);
            await opening;
            await application.StartAsync();
            return new WebServer(application, backend);
        }
        catch
        {
            // No WebServer exists yet for the caller to dispose, so the socket and the backend are
            // released here.
            socket.Dispose();
            backend.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // Running on the thread pool keeps the continuations off the caller's synchronization
        // context, which this blocking wait could otherwise deadlock.
        Task.Run(StopAsync).GetAwaiter().GetResult();
        backend.Dispose();
    }

    private async Task StopAsync()
    {
        // Requests still running get one second to finish before the stop ceases to wait for them.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await application.StopAsync(patience.Token);
        await application.DisposeAsync();
    }

    private static WebApplication Build(Socket socket, Backend backend)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        // Kestrel is handed the bound socket instead of making its own, so the port stays taken
        // from the moment the caller bound it.
        builder
            .WebHost.UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket = _ => socket)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(socket.LocalEndPoint!);
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, EmbeddedLifetime>();

        var application = builder.Build();
        // Guard is added before the endpoints are mapped, so that it wraps their handlers and sees
        // what they throw.
        application.Use((http, next) => Guard(http, next, backend));
        foreach (var endpoints in Discovery.CreateAll<IEndpoints>())
            endpoints.Map(new Routes(application, backend));
        return application;
    }

    private static async Task Guard(HttpContext http, RequestDelegate next, Backend backend)
    {
        var request = $"{http.Request.Method} {http.Request.Path.ToUriComponent()}";
        try
        {
            if (backend.Faults.IsDown)
                throw new InjectedFaultException();
            await next(http);
            // No endpoint after the pipeline has run means that no route matched; throwing sends
            // this through the same logging as other bad requests.
            if (http.GetEndpoint() == null)
                throw new BadHttpRequestException("no such address", StatusCodes.Status404NotFound);
        }
        catch (BadHttpRequestException exception)
        {
            Fail(exception.StatusCode, LogLevel.Warning, exception.Message);
        }
        catch (RefusedException refused)
        {
            Fail(refused.HttpStatus, LogLevel.Warning, refused.Message);
            if (!http.Response.HasStarted)
                await http.Response.WriteAsJsonAsync(refused.Answer, Wire.Plain);
        }
        catch (InjectedFaultException fault)
        {
            Fail(StatusCodes.Status503ServiceUnavailable, LogLevel.Information, fault.Message);
        }
        catch (Exception exception) when (http.RequestAborted.IsCancellationRequested)
        {
            // Must stand before the general case, or each client that hangs up would be logged as
            // a server error. No status is set, as nobody is left to read it.
            backend.Options.Log(LogLevel.Information, $"{request}: the client went away ({exception.Message})");
        }
        catch (Exception exception)
        {
            Fail(StatusCodes.Status500InternalServerError, LogLevel.Error, exception.ToString());
        }

        void Fail(int status, LogLevel level, string reason)
        {
            backend.Options.Log(level, $"{request}: {reason}");
            // The status cannot change once the response has started, so the connection is cut and
            // the client does not take a partial answer for a whole one.
            if (http.Response.HasStarted)
                http.Abort();
            else
                http.Response.StatusCode = status;
        }
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that embeds the server.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
