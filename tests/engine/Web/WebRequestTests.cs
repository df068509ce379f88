/*
 * Sends WebRequest against a small Kestrel server on the local machine, and against file paths and
 * bad addresses. xUnit calls InitializeAsync before each test case and DisposeAsync after it, so
 * the server is listening before Url is used. The path of a request chooses the behaviour in
 * Answer: an echo, a body that stalls, or a status code. A test makes its request inside a
 * HeadlessRun, and Finish keeps that run going until the request is done.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Tallyon.Headless;

namespace Quarn.Tests;

public sealed class WebRequestTests : IAsyncLifetime
{
    WebApplication server = null!;

    public Task InitializeAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free port, so Url can read the real address only after
        // the server has started.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        // Given a delegate, Run registers it as the handler for each request and returns;
        // StartAsync does the starting.
        server.Run(Answer);
        return server.StartAsync();
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    static async Task Answer(HttpContext http)
    {
        switch (http.Request.Path.Value)
        {
            case "/echo":
                await http.Request.Body.CopyToAsync(http.Response.Body);
                break;
            case "/stall":
                // Eight bytes are promised and four are sent, which holds the progress at 4 / 8 =
                // 0.5. The delay then ends only when the client drops the connection.
                http.Response.ContentLength = 8;
                await http.Response.WriteAsync("half");
                await Task.Delay(Timeout.Infinite, http.RequestAborted);
                break;
            default:
                // The path without its slash is the status, so "/404" answers 404, with the same
                // body as a success.
                http.Response.StatusCode = int.Parse(http.Request.Path.Value![1..]);
                await http.Response.WriteAsync("body");
                break;
        }
    }

    string Url(string path) => server.Urls.Single() + path;

    static WebRequest Finish(HeadlessRun run, WebRequest request)
    {
        run.UntilReal(() => request.IsDone);
        return request;
    }

    /// <summary>
    /// A 404 still delivers its body as Text and counts as an HTTP error, not a network error, but
    /// the file at the target path keeps its old content.
    /// </summary>
    [Theory]
    [InlineData(200, "body")]
    [InlineData(404, "old")]
    public void A_response_gives_its_status_and_body_and_only_a_good_one_is_saved(int status, string saved)
    {
        using var run = new HeadlessRun();
        string path = Path.Combine(Application.DataFolder, "file");
        File.WriteAllText(path, "old");

        var request = Finish(run, WebRequest.Download(Url($"/{status}"), path));

        Assert.Equal((status, "body", status == 404, false), (request.StatusCode, request.Text, request.IsHttpError, request.IsNetworkError));
        Assert.Equal(saved, File.ReadAllText(path));
    }

    [Fact]
    public void A_form_is_posted_url_encoded()
    {
        using var run = new HeadlessRun();
        // The echo returns the raw body, so this shows the encoding itself: an "&" inside a value
        // becomes %26 and cannot be taken for the start of another field.
        Assert.Equal("=a%26b", Finish(run, WebRequest.PostForm(Url("/echo"), [new("", "a&b")])).Text);
    }

    [Fact]
    public void A_stalled_body_shows_its_progress_and_ends_by_abort_or_time_out()
    {
        using var run = new HeadlessRun();
        var request = WebRequest.Get(Url("/stall"));
        run.UntilReal(() => request.Progress == 0.5f);
        // Disposing an unfinished request still has to bring it to IsDone, or Finish would not get
        // past its wait.
        request.Dispose();

        Assert.True(Finish(run, request).IsNetworkError);
        Assert.True(Finish(run, WebRequest.Get(Url("/stall"), timeout: 0.1f)).IsNetworkError);
    }

    /// <summary>
    /// The failure must come through the finished request: an exception thrown by Get would fail
    /// the test.
    /// </summary>
    [Theory]
    [InlineData("not a url")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("file:///no/such/file")]
    public void A_bad_address_ends_as_an_error(string url)
    {
        using var run = new HeadlessRun();
        Assert.True(Finish(run, WebRequest.Get(url)).IsNetworkError);
    }

    [Theory]
    [InlineData("file://")]
    [InlineData("file:///")]
    public void A_file_url_reads_the_path_as_it_stands(string scheme)
    {
        using var run = new HeadlessRun();
        // In a parsed URL "#" would begin a fragment and "%" an escape. The file is found only if
        // the text after the scheme is taken as a plain path.
        string path = Path.Combine(Application.DataFolder, "a #1 100%.txt");
        File.WriteAllText(path, "text");

        var request = Finish(run, WebRequest.Get(scheme + path));
        Assert.Equal((200, "text"), (request.StatusCode, request.Text));
    }
}
