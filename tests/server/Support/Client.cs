using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tallyon.Server.Tests;

sealed record Message(string Type, string? Err, JsonNode Data, WebSocketMessageType Form);

/// <summary>Speaks the protocol over a real socket, with none of the server's code.</summary>
sealed class Client : IDisposable
{
    public const string Key = "Tq3Lm8Wz1Rb5Xc7H";
    public const string Vector = "Gh2Np6Ys4Kd9Vf1J";

    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(1));

    public ClientWebSocket Socket { get; } = new();
    public bool Binary { get; set; } = true;

    /// <summary>The data of the latest login reply.</summary>
    public JsonNode Login { get; private set; } = null!;

    public string Id => (string)Login["uid"]!;

    public static string Decipher(byte[] data) =>
        Encoding.UTF8.GetString(Cipher().DecryptCbc(data, Encoding.UTF8.GetBytes(Vector), PaddingMode.Zeros)).TrimEnd('\0');

    public async Task<Client> Connect(string url)
    {
        await Socket.ConnectAsync(new Uri(url), patience.Token);
        return this;
    }

    public async Task<Client> LogIn(string device = "phone", bool relogin = false)
    {
        string[] parts = ["invite_wakeup", "invite", "SPEC_COINs", "SPEC_COIN_records"];
        Login = await Ask("reg_login", new { crypt_info = new { umid = device }, relogin, extra_fields = parts });
        return this;
    }

    public Task SendFrame(byte[] bytes, WebSocketMessageType form) => Socket.SendAsync(bytes, form, true, patience.Token);

    /// <param name="data">An object, or a string of JSON.</param>
    public Task Send(string name, object? data = null)
    {
        var json = Encoding.UTF8.GetBytes($$"""{"type":"C2S_{{name}}","data":{{data as string ?? JsonSerializer.Serialize(data)}}}""");
        return Binary
            ? SendFrame([3, .. "a7z"u8, .. Cipher().EncryptCbc(json, Encoding.UTF8.GetBytes(Vector), PaddingMode.Zeros)], WebSocketMessageType.Binary)
            : SendFrame(json, WebSocketMessageType.Text);
    }

    /// <summary>Null when the server has closed the connection.</summary>
    public async Task<Message?> Receive()
    {
        var buffer = new byte[64 * 1024];
        var length = 0;
        ValueWebSocketReceiveResult part;
        do
        {
            part = await Socket.ReceiveAsync(buffer.AsMemory(length), patience.Token);
            length += part.Count;
        }
        while (!part.EndOfMessage);

        if (part.MessageType == WebSocketMessageType.Close)
            return null;
        var json = JsonNode.Parse(part.MessageType == WebSocketMessageType.Text
            ? Encoding.UTF8.GetString(buffer, 0, length)
            : Decipher(buffer[(1 + buffer[0])..length]))!;
        return new Message((string)json["type"]!, (string?)json["err"], json["data"]!, part.MessageType);
    }

    /// <summary>All that a request brings: a heartbeat sent behind it marks the end.</summary>
    public async Task<List<Message>> Exchange(string name, object? data = null)
    {
        await Send(name, data);
        await Send("heartbeat");
        var messages = new List<Message>();
        while (await Receive() is { Type: not "S2C_heartbeat" } message)
            messages.Add(message);
        return messages;
    }

    /// <summary>Expects success, and answers the data of the first message.</summary>
    public async Task<JsonNode> Ask(string name, object? data = null)
    {
        var messages = await Exchange(name, data);
        Assert.All(messages, message => Assert.Null(message.Err));
        return messages.FirstOrDefault()?.Data!;
    }

    /// <summary>Expects an error and nothing else, and answers its text.</summary>
    public async Task<string> Refused(string name, object? data = null) =>
        Assert.IsType<string>(Assert.Single(await Exchange(name, data)).Err);

    public async Task<JsonNode> Info(string part) => (await Ask("info", new { fields = new[] { part } }))[part]!;

    public void Dispose()
    {
        Socket.Dispose();
        patience.Dispose();
    }

    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        return aes;
    }
}
