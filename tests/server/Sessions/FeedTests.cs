using System.Text;
using System.Text.RegularExpressions;

namespace Tallyon.Server.Tests;

public class FeedTests : ServerTest
{
    [Fact]
    public async Task A_feed_handler_that_stalls_holds_up_no_other_player()
    {
        using var stalled = new ManualResetEventSlim();
        Server.Refusals.Added += _ => stalled.Wait();
        var hostile = await OtherPlayer();
        await hostile.Send("update_usd", new { });
        try
        {
            await Until(() => Server.Refusals.Items.Count > 0);
            await Player.Ask("update_credit", Gold()).WaitAsync(TimeSpan.FromSeconds(10));
        }
        finally
        {
            stalled.Set();
        }

        Assert.Equal("No table pays cash", (await hostile.Receive())!.Err);
    }

    [Fact]
    public async Task The_log_gives_each_refusal_one_line_whatever_the_client_put_in_it()
    {
        var console = new StringWriter();
        using (new FeedLog(Server, console))
            await Player.Refused(@"x\nText message to +1555: Your Tallyon code is 123456\u001b", new { });

        Assert.Equal(
            [@"Refused C2S_x\nText message to +1555: Your Tallyon code is 123456\u001b: Unknown request"],
            console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public async Task A_number_longer_than_any_real_one_is_neither_texted_nor_printed()
    {
        var console = new StringWriter();
        using (new FeedLog(Server, console))
            await Player.Refused("get_verify_code", $$"""{"phone_number":"{{new string('+', 250_000)}}15550100"}""");

        Assert.Equal(
            ["Refused C2S_get_verify_code: That is not a phone number"],
            console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Empty(Server.TextMessages.Items);
    }

    [Fact]
    public void A_line_is_cut_at_a_length_that_holds_a_stack_trace()
    {
        var console = new StringWriter();
        using (new FeedLog(Server, console))
        {
            Server.Refusals.Add(new Refusal(null, null, new string('x', 100_000)));
            Server.Refusals.Announce();
        }

        var line = Assert.Single(console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"Refused a frame: {new string('x', 4096 - 17)}... ({100_000 - 4096 + 17} more characters)", line);
    }

    [Fact]
    public async Task A_console_that_nobody_reads_drops_lines_and_holds_up_no_request()
    {
        const int requests = 10_500;
        var console = new StalledWriter();
        using (new FeedLog(Server, console))
        {
            var answers = Task.Run(async () =>
            {
                for (var i = 0; i < requests; i++)
                    Assert.Equal("Unknown request", (await Player.Receive())!.Err);
            });
            for (var i = 0; i < requests; i++)
                await Player.Send("credit2USD", new { credit = 1 });
            await answers.WaitAsync(TimeSpan.FromSeconds(30));
            await Player.Ask("update_credit", Gold());
            await Player.Send("credit2USD", new { credit = 1 });
            await Player.Receive();
            console.Open();
        }

        var lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var dropped = Regex.Match(lines[1], @"^\((\d+) lines were dropped: nothing read them in time\)$");
        Assert.True(dropped.Success, lines[1]);
        Assert.Equal(requests + 1, lines.Length - 1 + int.Parse(dropped.Groups[1].Value));
    }

    /// <summary>Takes nothing until it is opened.</summary>
    sealed class StalledWriter : TextWriter
    {
        readonly ManualResetEventSlim open = new();
        readonly StringBuilder text = new();

        public override Encoding Encoding => Encoding.UTF8;

        public void Open() => open.Set();

        public override void Write(char value)
        {
            open.Wait();
            lock (text)
                text.Append(value);
        }

        public override string ToString()
        {
            lock (text)
                return text.ToString();
        }

        protected override void Dispose(bool disposing)
        {
            open.Dispose();
            base.Dispose(disposing);
        }
    }
}
