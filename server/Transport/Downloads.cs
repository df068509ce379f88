using Microsoft.AspNetCore.Http;

namespace Tallyon.Server;

/// <summary>What the server hands out over plain HTTP: the enciphered tables and the offers page's pictures.</summary>
sealed class Downloads(GameContent content)
{
    public Task ServeAsync(HttpContext context)
    {
        var path = HttpMethods.IsGet(context.Request.Method) ? context.Request.Path.Value ?? "" : "";
        if (path == SitePaths.Tables(content.Published.Version))
        {
            context.Response.ContentType = "text/plain";
            return context.Response.WriteAsync(content.Published.Enciphered());
        }
        if (FindPicture(path) is { } picture)
        {
            context.Response.ContentType = "image/svg+xml";
            return context.Response.SendFileAsync(Path.GetFullPath(picture));
        }
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    // The game asks for the offer walls' pictures as ".png" and tells the format from the bytes.
    string? FindPicture(string path) => Directory.EnumerateFiles(content.PictureFolder, "*.svg")
        .FirstOrDefault(file => SitePaths.Shared + Path.GetFileNameWithoutExtension(file) == Path.ChangeExtension(path, null));
}
