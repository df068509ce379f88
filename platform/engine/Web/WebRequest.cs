using System.Net;
using System.Text;

namespace Quarn;

/// <summary>
/// One request for an http, https or file URL, which starts when it is made. A routine yields it to wait for the end.
/// It never raises: every failure, a malformed URL too, ends it with an <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : IOperation, IDisposable
{
    static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    readonly CancellationTokenSource abort = new();
    readonly Task transfer;
    volatile float progress;

    WebRequest(string url, HttpContent? form, float timeout, string? saveTo)
    {
        Url = url;
        if (timeout > 0)
            abort.CancelAfter(TimeSpan.FromSeconds(timeout));
        transfer = Task.Run(() => RunAsync(form, saveTo));

        var transfers = Engine.Service<Transfers>();
        transfers.RemoveAll(earlier => earlier.IsCompleted);
        transfers.Add(transfer);
    }

    /// <summary>Whether any request of this run is still under way.</summary>
    public static bool AnyRunning => Engine.Service<Transfers>().Exists(static transfer => !transfer.IsCompleted);

    public string Url { get; }

    public bool IsDone => transfer.IsCompleted;

    /// <summary>From 0 to 1. It stays 0 until the end when the server announces no length.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>The response's status: 200 for a file that was read, 0 when no response came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Null unless the request failed.</summary>
    public string? Error { get; private set; }

    /// <summary>No complete response came, or it could not be saved.</summary>
    public bool IsNetworkError => Error != null && !IsHttpError;

    public bool IsHttpError => StatusCode >= 400;

    /// <summary>The body, also that of an HTTP error.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <param name="timeout">Seconds of real time for the whole exchange; 0 sets no limit.</param>
    public static WebRequest Get(string url, float timeout = 0) => new(url, null, timeout, null);

    /// <summary>Posts the fields as a URL-encoded form.</summary>
    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, float timeout = 0) =>
        new(url, new FormUrlEncodedContent(fields), timeout, null);

    /// <summary>A GET whose body replaces the file at <paramref name="path"/>, only once all of it has arrived.</summary>
    public static WebRequest Download(string url, string path, float timeout = 0) => new(url, null, timeout, path);

    /// <summary>Gives the request up if it is still under way. What it has read stays readable.</summary>
    public void Dispose() => abort.Cancel();

    async Task RunAsync(HttpContent? form, string? saveTo)
    {
        try
        {
            if (Url.StartsWith("file://", StringComparison.OrdinalIgnoreCase))
                await ReadFileAsync();
            else
                await ExchangeAsync(form);

            if (saveTo != null && Error == null)
                AtomicFile.WriteBytes(saveTo, Bytes);
        }
        catch (Exception e)
        {
            Error = e is OperationCanceledException ? "Request timeout" : e.Message;
        }
    }

    async Task ReadFileAsync()
    {
        // Callers glue a path to the scheme as it stands, so '#' and '%' in it are part of the name.
        string path = Url["file://".Length..];
        if (OperatingSystem.IsWindows())
            path = path.TrimStart('/');

        Bytes = await File.ReadAllBytesAsync(File.Exists(path) ? path : Uri.UnescapeDataString(path), abort.Token);
        StatusCode = (int)HttpStatusCode.OK;
    }

    async Task ExchangeAsync(HttpContent? form)
    {
        using var request = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, Url) { Content = form };
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort.Token);
        StatusCode = (int)response.StatusCode;
        if (IsHttpError)
            Error = $"HTTP {StatusCode} {response.ReasonPhrase}";

        await using var stream = await response.Content.ReadAsStreamAsync(abort.Token);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await stream.ReadAsync(buffer, abort.Token) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            if (response.Content.Headers.ContentLength is > 0 and var length)
                progress = (float)body.Length / length;
        }

        Bytes = body.ToArray();
    }

    sealed class Transfers : List<Task>;
}
