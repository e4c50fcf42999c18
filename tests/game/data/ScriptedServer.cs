using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Tests.Data;

/// <summary>
/// Answers every call with one text, which may be one that no sound server would send, and keeps the requests.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly WebApplication application;

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        application = builder.Build();
        application.Run(Answer);
        Task.Run(() => application.StartAsync()).Wait();
    }

    public Uri Address => new(application.Urls.Single());

    /// <summary>The reply, with single quotes; null answers with an HTTP error.</summary>
    public string? Reply { get; set; } = "{}";

    public ConcurrentQueue<(string Function, string Body)> Requests { get; } = [];

    /// <summary>The request id of each request, in order; null for one without.</summary>
    public ConcurrentQueue<string?> RequestIds { get; } = [];

    public void Dispose() => Task.Run(() => application.DisposeAsync().AsTask()).Wait();

    private async Task Answer(HttpContext http)
    {
        using var body = new StreamReader(http.Request.Body);
        RequestIds.Enqueue(http.Request.Headers.TryGetValue("X-Request-Id", out var id) ? id.ToString() : null);
        Requests.Enqueue((Path.GetFileName(http.Request.Path), (await body.ReadToEndAsync()).Replace('"', '\'')));
        http.Response.StatusCode = Reply == null ? StatusCodes.Status500InternalServerError : StatusCodes.Status200OK;
        await http.Response.WriteAsync(Reply?.Replace('\'', '"') ?? "");
    }
}
