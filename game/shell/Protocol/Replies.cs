using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace ProjectApp.Protocol;

public static class Replies
{
    public static bool Failed(this BaseS2CJsonProto reply) => !string.IsNullOrEmpty(reply.err);

    /// <summary>True for a reply that has a payload and no error.</summary>
    public static bool Succeeded<T>(this S2CJsonProto<T> reply, [NotNullWhen(true)] out T? data) where T : class
    {
        data = reply.data;
        return !reply.Failed() && data is not null;
    }
}

/// <summary>The keys of one object in a reply's JSON, which tell a 0 or false that was sent from one that was left out.</summary>
public readonly struct SentKeys(BaseS2CJsonProto reply, string path)
{
    readonly JObject? sent = SerializeUtil.ToTree(reply.GetJson()).SelectToken(path) as JObject;

    public bool Has(string key) => sent?.ContainsKey(key) == true;
}
