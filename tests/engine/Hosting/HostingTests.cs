/*
 * Covers what passes between the engine and its host: messages sent in by object and method name,
 * and links handed out to the system. The fake system of the headless run records the links it was
 * given.
 */
using Tallyon.Headless;

namespace Quarn.Tests;

public sealed class HostingTests
{
    sealed class Receiver : Behaviour
    {
        public List<string> Heard { get; } = [];

        public void WithText(string text) => Heard.Add(text);

        public void Bare() => Heard.Add("bare");
    }

    [Fact]
    public void Host_messages_arrive_next_frame_in_order_even_while_paused()
    {
        using var run = new HeadlessRun();
        var receiver = new SceneObject("Bridge").Add<Receiver>();
        run.Engine.Pause(this);

        // Sending only queues, hence the empty list before the step. The message for a missing
        // object is dropped without an error, and the one without a value calls the method that
        // takes none.
        HostBridge.SendMessage("Bridge", "WithText", "one");
        HostBridge.SendMessage("Nobody", "WithText", "lost");
        HostBridge.SendMessage("Bridge", "Bare");
        Assert.Empty(receiver.Heard);

        run.Step();
        Assert.Equal(["one", "bare"], receiver.Heard);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// The scheme decides, in upper or lower case. A refusal is a false result with nothing
    /// recorded, not an exception, and null is refused likewise.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com?body=a%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_links_reach_the_system(string? url, bool opens)
    {
        using var run = new HeadlessRun();
        Assert.Equal(opens, Links.Open(url));
        Assert.Equal(opens ? 1 : 0, run.System.OpenedLinks.Count);
    }
}
