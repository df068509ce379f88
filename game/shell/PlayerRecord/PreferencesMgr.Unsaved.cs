using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ProjectApp.Protocol;

namespace ProjectApp;

// What the server could not store for want of a writable disk is not dropped: the player is told at once, the record's
// keys go out again with the next flushes, each with the value that it holds by then, and so do the refused bookings, until
// the disk takes them. Only the end of the program loses them, and the log says so.
public sealed partial class PreferencesMgr
{
    /// <summary>Refused bookings that may wait to go out again. A server sends back what the game sent, a few at a time.</summary>
    const int MostUnsavedBookings = 200;

    /// <summary>Record keys of refused batches, not yet in the pending set.</summary>
    readonly HashSet<string> unsavedKeys = [];

    /// <summary>Oldest first.</summary>
    readonly List<BaseC2SJsonProto> unsavedBookings = [];

    /// <summary>
    /// The bookings that went out lately, each with its data as it was sent, oldest first. A refusal for want of room is
    /// only taken for one of these: what goes out again is what the game itself sent, once, and never what a refusal says.
    /// </summary>
    readonly List<(BaseC2SJsonProto Booking, JToken Data)> sentBookings = [];

    /// <summary>The server's last word on its disk, until it next stores a batch of the record.</summary>
    string? saveProblem;

    bool HasUnsaved => unsavedKeys.Count > 0 || unsavedBookings.Count > 0;

    /// <summary>Credit that refused purchases will still take once the disk has room.</summary>
    int UnsavedSpending => unsavedBookings.OfType<C2S_update_credit>().Sum(booking => Math.Min(booking.data.change, 0));

    void ListenForSaveRefusals() => WSNetDispatcher.Instance.Queuing += OnQueuing;

    void StopListeningForSaveRefusals()
    {
        WSNetDispatcher.Instance.Queuing -= OnQueuing;
        if (saveProblem is not null)
            LogUtil.LogError($"[PreferencesMgr]The game ends before the server could save what happened since it last could: {saveProblem}");
    }

    void OnQueuing(BaseS2CJsonProto answer)
    {
        if (answer.type == nameof(S2C_preferences) && string.IsNullOrEmpty(answer.err))
            saveProblem = null;
        if (!SaveRefusal.Is(answer.err))
            return;

        saveProblem = answer.err;

        // The reconnect page says it for a login.
        if (answer.type != nameof(S2C_reg_login))
            Channel.Current.toast(answer.err!);
        try
        {
            if (SerializeUtil.ToTree(answer.GetJson()) is JObject { } envelope && envelope["data"] is JObject sent)
                KeepUnsaved(answer.type, sent);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ArgumentException)
        {
            // What the refusal sent back cannot be read: it is told, and nothing is sent again for it.
            LogUtil.LogWarning("[PreferencesMgr]A refusal for want of room came back unreadable: " + error.Message);
        }
    }

    void KeepUnsaved(string type, JObject sent)
    {
        if (type == nameof(S2C_preferences))
        {
            unsavedKeys.UnionWith(sent.Properties().Select(key => key.Name).Where(IsRecordKey));
            return;
        }

        string? request = type switch
        {
            nameof(S2C_update_credit) => nameof(C2S_update_credit),
            nameof(S2C_update_spec_coin) => nameof(C2S_update_spec_coin),
            nameof(S2C_update_usd) => nameof(C2S_update_usd),
            _ => null,
        };
        if (request is null)
            return;

        int index = sentBookings.FindIndex(entry => entry.Booking.type == request && JToken.DeepEquals(entry.Data, sent));
        if (index < 0)
        {
            LogUtil.LogWarning($"[PreferencesMgr]A refusal for want of room names no {request} that the game sent; nothing is sent again for it");
            return;
        }

        var booking = sentBookings[index].Booking;
        sentBookings.RemoveAt(index);
        if (unsavedBookings.Count >= MostUnsavedBookings)
        {
            LogUtil.LogError($"[PreferencesMgr]Too many refused bookings wait already; a {request} is lost");
            return;
        }

        unsavedBookings.Add(booking);
    }

    /// <summary>Sends a change of a balance, and remembers it for a refusal to name. Every such change goes out here.</summary>
    public bool SendBooking(BaseC2SJsonProto booking)
    {
        if (!WSNetMgr.Instance.Send(booking))
            return false;

        if (sentBookings.Count >= MostUnsavedBookings)
            sentBookings.RemoveAt(0);
        sentBookings.Add((booking, SerializeUtil.ToTree(SerializeUtil.ToJson(booking, booking.GetType()))["data"]!));
        return true;
    }

    static bool IsRecordKey(string key) => key != DataVerKey && typeof(Preferences).GetField(key) is not null;

    /// <summary>Puts the refused keys back in the pending set, with the values that the record holds now.</summary>
    void TakeBackUnsavedKeys()
    {
        foreach (string key in unsavedKeys)
        {
            if (!preferencesMsg.data.ContainsKey(key))
                preferencesMsg.data[key] = typeof(Preferences).GetField(key)!.GetValue(preferences);
        }

        unsavedKeys.Clear();
    }

    /// <summary>After the record, whose board the bookings follow.</summary>
    void ResendUnsavedBookings()
    {
        int sent = 0;
        foreach (var booking in unsavedBookings)
        {
            bool accepted = booking is C2S_update_credit credit ? SendCredit(credit.data) : SendBooking(booking);
            if (!accepted)
                break;
            sent++;
        }

        unsavedBookings.RemoveRange(0, sent);
    }
}
