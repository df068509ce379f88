/*
 * Defines one-way reports to the server: referrer, ad events, user events and user status.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_adwords : C2SJsonProto<C2S_adwords_data>;

public sealed class C2S_adwords_data
{
    public string? referrer;
}

public sealed class C2S_ad_event : C2SJsonProto<C2S_ad_event_data>;

public sealed class C2S_ad_event_data
{
    public string? sdk;
    public string? type;
    public string? id;
    /// <summary>
    /// The @ only lets a C# keyword serve as a name; the field is called event to reflection and
    /// serializers.
    /// </summary>
    public string? @event;
    public string? name;
    public double revenue;
}

public sealed class C2S_user_event : C2SJsonProto<C2S_user_event_data>
{
    public C2S_user_event() => data = new();
}

public sealed class C2S_user_event_data
{
    public int session_time;
    /// <summary>
    /// The message's constructor creates the payload but not this list, so the sender must assign
    /// one before adding to it.
    /// </summary>
    public List<UserEvent>? events;
}

public sealed class UserEvent
{
    public string? e;
    public int times;
}

public sealed class C2S_user_status : C2SJsonProto<C2S_user_status_data>
{
    public C2S_user_status() => data = new();
}

public sealed class C2S_user_status_data
{
    public List<UserStatus>? status;
}

public sealed class UserStatus
{
    public string? name;
    public string? value;
}
