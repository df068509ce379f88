using System.Text.Json.Serialization;

namespace Tallyon.Server;

/// <summary>Items bought in the store, kept until the game consumes them.</summary>
static class Purchases
{
    public sealed record Consumption([property: JsonPropertyName("productId")] string ProductId, int Count);

    public static object Describe(Turn turn) => turn.State.Purchases
        .Select(item => new { platform = "local", id = item.Key, name = item.Key, count = item.Value, expire_time = 0 });

    // The game repeats the request for every list that it gets meanwhile, so a repeat is no error: it consumes nothing.
    public static object Consume(Turn turn, Consumption request)
    {
        Refuse.Unless(request.Count > 0 && turn.State.Purchases.ContainsKey(request.ProductId), "No such purchase");
        var count = Math.Min(request.Count, turn.State.Purchases[request.ProductId]);
        turn.State.Purchases[request.ProductId] -= count;
        return new { productId = request.ProductId, count, status = 200 };
    }
}
