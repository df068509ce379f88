/*
 * Connects the game's sharing calls to the desktop's clipboard and link handler. Both feedback
 * methods build their link in Mail, which like openWebPage goes through Open, where a failure
 * becomes a toast.
 */
using System.Text.Json.Nodes;

namespace Tallyon.Host;

/// <summary>Toasts, the clipboard, web pages and mail.</summary>
sealed class Sharing(Toasts toasts)
{
    public void Register(HostMethods methods)
    {
        methods.Add("toast", (string? text) => toasts.Show(text));
        methods.Add("copy", Copy);
        methods.Add("share", Share);
        methods.Add("openWebPage", (string? url) => Open(url, "The page could not be opened."));
        // Only an address comes in here, so the body is empty; a null or empty address falls back
        // to the configured contact.
        methods.Add("feedback", (string? address) => Mail("", string.IsNullOrEmpty(address) ? Settings.Get("Contact:Email") : address));
        methods.Add("feedbackEmail", Mail);
    }

    void Copy(string? text, string? hint)
    {
        Clipboard.Text = text ?? "";
        // A null or blank hint shows no toast, though the text is copied all the same.
        toasts.Show(hint, icon: "glyph_copy");
    }

    void Share(string json)
    {
        // Text that is not valid JSON throws here, before the clipboard changes or success is
        // reported.
        Copy((string?)JsonNode.Parse(json)?["more"], "Copied. Paste it to a friend!");
        Callback.Send("shareSuccess", "true");
    }

    void Mail(string? body, string? address)
    {
        // Escaped, so that neither text can add a header or an attachment of its own to the link.
        string recipient = Uri.EscapeDataString(address ?? "").Replace("%40", "@");
        string link = $"mailto:{recipient}?subject=Tallyon&body={Uri.EscapeDataString(body ?? "")}";
        Open(link, $"No mail program was found. Please write to {address}.");
    }

    void Open(string? link, string failure)
    {
        if (!Links.Open(link))
            toasts.Show(failure);
    }
}
