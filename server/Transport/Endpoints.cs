/*
 * Sorts each HTTP request: one with an Origin header is refused, a websocket request on a game
 * path becomes a Connection, and the rest goes to Downloads. A websocket takes a place from
 * Admission before it is accepted and holds it until RunAsync returns.
 */
using Microsoft.AspNetCore.Http;

namespace Tallyon.Server;

/// <summary>Websockets on the two game paths, downloads on the rest.</summary>
sealed class Endpoints(Dispatcher dispatcher, FrameCodec codec, Downloads downloads, Traffic traffic, Admission admission)
{
    public const string ReleasePath = "/8006/";
    public const string TestPath = "/8056/";

    public async Task ServeAsync(HttpContext context, CancellationToken stopping)
    {
        // Only browsers send an origin, and no web page has business here.
        if (context.Request.Headers.ContainsKey("Origin"))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
        }
        else if (context.WebSockets.IsWebSocketRequest && context.Request.Path.Value is ReleasePath or TestPath)
        {
            // A failed TryEnter has already given its place back, so this return stays outside the
            // try, whose Leave would count it twice.
            if (!admission.TryEnter())
            {
                context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                return;
            }

            try
            {
                using var socket = await context.WebSockets.AcceptWebSocketAsync();
                // Built from the port the client reached, not from the Host header, which the
                // client chooses.
                var site = $"{context.Request.Scheme}://127.0.0.1:{context.Connection.LocalPort}";
                await new Connection(socket, site, dispatcher, codec, traffic, admission).RunAsync(stopping);
            }
            finally
            {
                admission.Leave();
            }
        }
        else
        {
            await downloads.ServeAsync(context);
        }
    }
}
