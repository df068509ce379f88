/*
 * Checks HttpMgr against small loopback servers that answer, stay silent, hang up or echo. Fetch
 * turns the callback style into a plain result: it starts a request, runs frames until the
 * callback has come and returns the failure flag with the body. The picture test does without it,
 * because it has to tell an immediate answer from a later one.
 */
using Microsoft.AspNetCore.Http;

namespace Velkor.Tests;

public class HttpTests
{
    /// <summary>
    /// Status 200 is not enough, as a body of "error" fails too, and 202 fails although it is a
    /// success code in HTTP. A null log text goes with the case that must log nothing.
    /// </summary>
    [Theory]
    [InlineData(200, "tables", false, null)]
    [InlineData(200, "error", true, "请求失败")]
    [InlineData(202, "later", true, " Error:  Code: 202 Text: later")]
    [InlineData(404, "gone", true, " Code: 404 Text: gone")]
    public void Anything_but_a_plain_200_is_a_failure(int status, string body, bool fails, string? logged) => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        using var server = new LoopbackServer(context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(body);
        });

        Assert.Equal((fails, body), Fetch(run, done => HttpMgr.Instance.Send(server.HttpUrl, done)));
        // For the successful case the pattern has to be false. With no errors it stops at the
        // first test, so the null in logged is not used.
        Assert.Equal(fails, run.Errors is [var line] && line.StartsWith("[HttpMgr]") && line.EndsWith(logged!));
    });

    [Fact]
    public void A_silent_or_cut_server_is_a_failure() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        using var server = new LoopbackServer(context =>
        {
            if (context.Request.Path == "/cut")
                context.Abort();
            // Waits until the client gives up, which ends the handler together with the request.
            return Task.Delay(Timeout.Infinite, context.RequestAborted);
        });

        Assert.Equal((true, ""), Fetch(run, done => HttpMgr.Instance.GetUrl(server.HttpUrl, done, timeout: 1)));
        Assert.Equal((true, ""), Fetch(run, done => HttpMgr.Instance.GetUrl(server.HttpUrl + "/cut", done)));
    });

    [Fact]
    public void A_post_is_one_nameless_form_field_of_json() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        using var echo = new LoopbackServer(context => context.Request.Body.CopyToAsync(context.Response.Body));

        var answer = Fetch(run, done => HttpMgr.Instance.Send(echo.HttpUrl, done, 60, isPost: true, new() { ["a"] = "b&c" }));

        // The field has an empty name, so the body begins with "=". The & inside the value must be
        // escaped as %26, or it would start a second field.
        Assert.Equal((false, "=%7B%22a%22%3A%22b%26c%22%7D"), answer);
    });

    [Fact]
    public void A_cached_picture_is_answered_at_once_and_a_damaged_one_with_null() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        byte[] png = run.Screenshot(0.1f).EncodePng();
        using var server = new LoopbackServer(context =>
            context.Response.Body.WriteAsync(context.Request.Path == "/" ? png : png[..4]).AsTask());
        List<Texture?> pictures = [];

        HttpMgr.Instance.DownTexture(server.HttpUrl, pictures.Add, isCache: true);
        run.UntilReal(() => pictures.Count == 1);
        HttpMgr.Instance.DownTexture(server.HttpUrl, pictures.Add);
        HttpMgr.Instance.DownTexture(server.HttpUrl + "/damaged", pictures.Add);
        // No frame has run since the two calls, so the second answer must have come from the cache
        // inside DownTexture, even without isCache. The damaged picture still has to be fetched.
        Assert.Equal(2, pictures.Count);
        run.UntilReal(() => pictures.Count == 3);

        // The screenshot was taken at a tenth of its size, which makes 72 of a width of 720.
        Assert.Equal(72, pictures[0]?.Width);
        Assert.Equal([pictures[0], pictures[0], null], pictures);
    });

    static (bool Failed, string Body) Fetch(HeadlessRun run, Action<Action<bool, DownloadHandler>> request)
    {
        (bool, string)? answer = null;
        request((failed, response) => answer = (failed, response.Text));
        // Frames have to run while waiting; the limit on a request that gets no answer is left to
        // the caller's timeout.
        run.UntilReal(() => answer is not null);
        return answer!.Value;
    }
}
