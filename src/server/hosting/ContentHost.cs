/*
 * Answers GET requests below the content prefix with files from the content folder. Send first
 * asks for a planned fault, then has Find turn the path into a file, and streams it without
 * opening a transaction.
 */
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

/// <summary>Serves the files of the content folder, and nothing outside it.</summary>
internal sealed class ContentHost : IEndpoints
{
    public const string Prefix = "content/";

    public void Map(Routes routes) =>
        routes.Map(HttpMethods.Get, Prefix + "{**path}", http => Send(http, routes.Backend));

    private static Task Send(HttpContext http, Backend backend)
    {
        // Nothing is stored here, so every kind of fault, even Late, fails the request at once.
        if (backend.Faults.Take(Routes.NameOf(http)) != Fault.None)
            throw new InjectedFaultException();

        var file = Find(backend.Options.ContentFolder, http.Request.RouteValues["path"] as string ?? "");
        http.Response.ContentType = file.Extension switch
        {
            ".json" => "application/json",
            ".png" => "image/png",
            _ => "application/octet-stream",
        };
        http.Response.ContentLength = file.Length;
        return http.Response.SendFileAsync(file.FullName, http.RequestAborted);
    }

    private static FileInfo Find(string contentFolder, string path)
    {
        // The closing separator matters for the prefix test: without it, a sibling such as
        // "content-old" would pass for "content".
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentFolder)) + Path.DirectorySeparatorChar;
        var file = new FileInfo(Path.GetFullPath(path, root));
        if (!file.FullName.StartsWith(root, StringComparison.Ordinal))
            throw new BadHttpRequestException("outside the content folder");
        return file.Exists ? file : throw new BadHttpRequestException("no such file", StatusCodes.Status404NotFound);
    }
}
