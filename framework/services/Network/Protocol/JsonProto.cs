namespace Velkor;

/// <summary>The envelope of every message between the game and its server.</summary>
public class BaseJsonProto
{
    /// <summary>The message's name on the wire, which is the name of its class.</summary>
    public string type = "";
}

public class BaseC2SJsonProto : BaseJsonProto;

public class BaseS2CJsonProto : BaseJsonProto
{
    /// <summary>The server's error text; null or empty when the request succeeded.</summary>
    public string? err;

    string mJson = "";

    public void SetJson(string rawJson) => mJson = rawJson;

    /// <summary>The text that the message was read from.</summary>
    public string GetJson() => mJson;
}

public class C2SJsonProto<T> : BaseC2SJsonProto
{
    public T data = default!;

    public C2SJsonProto() => type = GetType().Name;

    /// <returns>False when the connection refused the message; it is not kept for later.</returns>
    public bool Send() => WSNetMgr.Instance.Send(this);
}

public class S2CJsonProto<T> : BaseS2CJsonProto
{
    /// <summary>The payload. A reply that carries <see cref="BaseS2CJsonProto.err"/> may have none.</summary>
    public T data = default!;

    public S2CJsonProto() => type = GetType().Name;
}
