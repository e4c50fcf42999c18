/*
 * Runs a bare Kestrel server inside the test process, with one handler that looks up the request
 * path in a shared route table. The constructor starts listening at once, so a test adds answers
 * while the server runs, and adding a path again replaces its answer. A request is recorded once
 * its body is read and before it is answered, so those that end in 404 or a broken reply are in
 * the queue too.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Quillmoor.Tests;

/// <summary>A real HTTP server on loopback that answers each path as the test tells it to, and any other with 404.</summary>
public sealed class StubHttpServer : IDisposable
{
    private readonly ConcurrentDictionary<string, RequestDelegate> _routes = new();
    private readonly WebApplication _app;

    public StubHttpServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, so several servers can run side by side; the
        // address can be read only after the start below.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(AnswerAsync);
        _app.Start();
    }

    /// <summary>Without a closing slash.</summary>
    public string Address => _app.Urls.Single();

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>Answers a path with these bytes, and tells its address.</summary>
    public string Serve(string path, byte[] body, int status = 200) =>
        Route(path, context => WriteAsync(context, body, body.Length, status));

    public string Serve(string path, string body, int status = 200) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status);

    /// <summary>Sends the first half of the bytes and hangs up.</summary>
    public string ServeCut(string path, byte[] body) =>
        Route(path, context => WriteAsync(context, body, body.Length / 2));

    /// <summary>Sends the first half of the bytes and falls silent.</summary>
    public string ServeStalled(string path, byte[] body) =>
        Route(
            path,
            async context =>
            {
                await WriteAsync(context, body, body.Length / 2);
                // Holds the request open after half the body, until the connection is aborted;
                // returning here would end the reply, as in a cut one.
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            }
        );

    public void Dispose() => ((IDisposable)_app).Dispose();

    /// <summary>
    /// The path must begin with a slash, because the address ends without one.
    /// </summary>
    private string Route(string path, RequestDelegate answer)
    {
        _routes[path] = answer;
        return Address + path;
    }

    private async Task AnswerAsync(HttpContext context)
    {
        var request = context.Request;
        var headers = request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        using var body = new StreamReader(request.Body);
        Requests.Enqueue(new Received(request.Method, request.Path, headers, await body.ReadToEndAsync()));
        if (_routes.TryGetValue(request.Path, out var answer))
            await answer(context);
        else
            context.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    private static async Task WriteAsync(HttpContext context, byte[] body, int count, int status = 200)
    {
        context.Response.StatusCode = status;
        // Announces the whole length even when fewer bytes follow: of a 10-byte body cut in half,
        // the client is promised 10 and gets 5, so it can tell that the reply is incomplete.
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body.AsMemory(0, count));
    }

    public sealed record Received(string Method, string Path, Dictionary<string, string> Headers, string Body);
}
