/*
 * Checks the host's services other than ads: remembered ids and sign-ins, sharing, toasts, mail
 * links, analytics and the errors for bad calls. Most tests need one HostRun and look at the
 * engine's system, its log or the toast. Those about memory put the host on a data folder of their
 * own, so that a second run or a prepared file can be used.
 */
using System.Text.Json.Nodes;

namespace Tallyon.Host.Tests;

public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each case, so every case starts with an empty
    /// folder and Dispose removes it afterwards.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("host-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("OK", true)]
    [InlineData("Cancel", false)]
    public void Ids_a_sign_in_and_an_installed_app_are_remembered(string answer, bool agreed)
    {
        object? id;
        // The first run is disposed before the second starts, so whatever the second knows can
        // only have come from the folder.
        using (var first = new HostRun(dataFolder: folder.FullName))
        {
            id = first.Call("aid");
            first.Call("googleLogin");
            first.Choose(answer);
            Assert.Equal(agreed, (bool)JsonNode.Parse(first.Bridge.LastArgument)!["isSuccess"]!);

            first.Call("openAppInGooglePlayByPg", "com.example.app");
            first.Choose(answer);
        }

        using var phone = new HostRun(dataFolder: folder.FullName);
        Assert.Equal(id, phone.Call("aid"));
        Assert.Equal(agreed, phone.Call("firebaseIsLogin"));
        Assert.Equal(agreed, phone.Call("checkAppInstalled", "com.example.app"));
        // An app that was never offered must stay unknown, or the check above would pass for a
        // host that says yes to everything.
        Assert.Equal(false, phone.Call("checkAppInstalled", "com.example.other"));
    }

    [Theory]
    [InlineData("{\"advertisingId\": \"a")]
    [InlineData("{\"advertisingId\": \"a\", \"installedApps\": null}")]
    [InlineData("{}")]
    public void A_damaged_memory_is_set_aside(string content)
    {
        string path = Path.Combine(folder.FullName, "host.json");
        File.WriteAllText(path, content);

        using var phone = new HostRun(dataFolder: folder.FullName);
        // The old id "a" is not a Guid, so this also shows that nothing is kept from a file that
        // is only partly readable.
        Assert.True(Guid.TryParse((string?)phone.Call("aid"), out _));
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void Sharing_copies_the_text_and_says_so_for_a_moment()
    {
        using var phone = new HostRun();
        phone.Call("share", """{"whatsapp": "short", "more": "Join me: ABC123"}""");
        phone.Run.Step();

        // The text under "more" is the one copied, not the one under "whatsapp".
        Assert.Equal("Join me: ABC123", phone.Run.System.ClipboardText);
        Assert.Equal(["shared"], phone.Bridge.Heard);
        Assert.NotNull(phone.Host.ToastText);
        phone.Run.Advance(3);
        Assert.Null(phone.Host.ToastText);
    }

    [Fact]
    public void A_text_message_outlasts_other_toasts()
    {
        using var phone = new HostRun();
        phone.Host.ReceiveTextMessage("Your code is 123456");
        phone.Run.Step();
        // The five toasts are all called after the message, and ten seconds later it is still the
        // one on show.
        for (int i = 0; i < 5; i++)
            phone.Call("toast", $"Toast {i}");

        phone.Run.Advance(10);
        Assert.Equal("Your code is 123456", phone.Host.ToastText);
    }

    [Fact]
    public void Mail_texts_cannot_add_fields_to_the_link()
    {
        using var phone = new HostRun();
        phone.Call("feedbackEmail", "oops&bcc=x", "help@example.com");
        phone.Call("feedback", "help@example.com?attach=secret");

        // The & and = in the text are escaped to %26 and %3D, so they stay part of the body and do
        // not start a bcc field.
        Assert.Equal("mailto:help@example.com?subject=Tallyon&body=oops%26bcc%3Dx", phone.Run.System.OpenedLinks[0]);
        // Here the extra field sits in the address itself. The check holds whether the link is
        // opened without it or not opened at all.
        Assert.DoesNotContain(phone.Run.System.OpenedLinks, link => link.Contains("attach="));
    }

    [Fact]
    public void Analytics_reach_the_log_without_the_user_id()
    {
        using var phone = new HostRun();
        phone.Call("onFBEvent", "spent", 1.5, "{}");
        phone.Call("sendUID", "secret-id");
        phone.Call("onProfileSignIn", "secret-id");

        // Shows that analytics do get logged. Without this, the absence of the id below would
        // prove nothing.
        Assert.Contains(phone.Run.Lines, line => line.Message.Contains("spent"));
        Assert.DoesNotContain(phone.Run.Lines, line => line.Message.Contains("secret-id"));
    }

    [Fact]
    public void An_unknown_method_or_a_wrong_argument_is_an_error()
    {
        using var phone = new HostRun();
        Assert.Throws<MissingMethodException>(() => phone.Call("noSuchThing"));
        Assert.Throws<ArgumentException>(() => phone.Call("toast", 5));
    }
}
