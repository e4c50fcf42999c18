using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

/// <summary>Maps addresses to handlers that run in a transaction; a refusal in one becomes a logged 4xx.</summary>
internal sealed class Routes(IEndpointRouteBuilder builder, Backend backend)
{
    public Backend Backend => backend;

    /// <summary>
    /// Answers a POST of JSON with the handler's result as JSON; members keep their C# names both ways.
    /// </summary>
    public void Post<TRequest>(string path, Func<Call, TRequest, object> handler) =>
        Post(path, (Call call, TRequest request, HttpRequest _) => handler(call, request));

    public void Post<TRequest>(string path, Func<Call, TRequest, HttpRequest, object> handler) =>
        Map(
            HttpMethods.Post,
            path,
            async http =>
            {
                var request = (TRequest)Wire.Read(await Wire.ReadBody(http.Request), typeof(TRequest), Wire.Plain);
                var reply = backend.Serve(NameOf(http), call => handler(call, request, http.Request));
                await http.Response.WriteAsJsonAsync(reply, Wire.Plain);
            }
        );

    /// <summary>Answers a GET with a page or a picture.</summary>
    public void Get(string path, string contentType, Func<Call, HttpRequest, byte[]> handler) =>
        Map(
            HttpMethods.Get,
            path,
            async http =>
            {
                var bytes = backend.Serve(NameOf(http), call => handler(call, http.Request));
                http.Response.ContentType = contentType;
                http.Response.ContentLength = bytes.Length;
                await http.Response.Body.WriteAsync(bytes);
            }
        );

    /// <summary>Maps a handler that needs no transaction, or opens its own.</summary>
    public void Map(string method, string path, RequestDelegate handler) => builder.MapMethods(path, [method], handler);

    public static string NameOf(HttpContext http) => http.Request.Path.Value!.TrimStart('/');
}
