/*
 * Defines the payloads for scheduling and clearing pushes and for broadcasts. The push and clear
 * requests create their payload on construction, while a broadcast's sender supplies one.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_push : C2SJsonProto<C2S_push_data>
{
    public C2S_push() => data = new();
}

public sealed class C2S_push_data
{
    public string? type;
    public string? content;
    public string? title;
    public int start;
    public int end;
    public int interval;
}

/// <summary>
/// The payload has no type of its own, so a reader has only the base members, such as err, to go
/// by.
/// </summary>
public sealed class S2C_push : S2CJsonProto<object?>;

public sealed class C2S_clear_push : C2SJsonProto<C2S_clear_push_data>
{
    public C2S_clear_push() => data = new();
}

public sealed class C2S_clear_push_data
{
    /// <summary>
    /// Starts empty rather than null, so a sender can add to it at once.
    /// </summary>
    public List<string> types = [];
}

public sealed class C2S_broadcast : C2SJsonProto<C2S_broadcast_data>;

public sealed class C2S_broadcast_data
{
    public BroadcastMsg? msg;
}

public sealed class S2C_broadcast : S2CJsonProto<S2C_broadcast_data>;

public sealed class S2C_broadcast_data
{
    public int pri;
    public BroadcastMsg? msg;
    public string? pg;
}

/// <summary>A text in the default language and its translations.</summary>
public sealed class BroadcastMsg
{
    public string? def;
    public string? FR;
    public string? BR;
}
