using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Mm.Scripts.UI.PpCard;
using ProjectApp;
using ProjectApp.Protocol;
using Tallyon.Server;

namespace Tallyon.Dev;

/// <summary>The way from a gift-card balance to an order.</summary>
public static class CashOutSteps
{
    extension(GameDriver game)
    {
        /// <summary>Changes the balance on the server and lets the game learn of it.</summary>
        public void GrantDollars(decimal dollars)
        {
            game.Server.Players.Grant(game.PlayerId, Currency.Cents, (long)(dollars * 100));
            new C2S_info { data = new() { fields = [C2S_info.field_basic] } }.Send();
            game.Step(3);
        }

        /// <summary>Meets the card's tasks, coming back on as many days as that takes.</summary>
        public void CompleteTasksOf(PpCardVO card)
        {
            while (PPCardCtrl.Instance.ActiveDays < card.activeDays)
            {
                game.StopServer();
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.ResumeServer();
                game.UntilLoggedIn();
            }

            PreferencesMgr.Instance.AllTimeHighestNumber = card.level;
            PreferencesMgr.Instance.PropUseCount = card.propUseCount;
        }

        public void UntilLoggedIn()
        {
            game.Until(() => Velkor.AppGlobal.IsLoginSucceed, seconds: 60);
            game.Step(3);
        }

        /// <summary>Taps a card of the open list, and agrees to the privacy notice if it is asked for.</summary>
        public PpCardTaskPrefab ChooseCard(int index = 0)
        {
            game.Tap(game.NativeAll<PpCardRedeemItemPrefab>()[index]);
            game.Step(2);
            if (game.Native<Mm.Scripts.UI.Others.PrivacyNoticePrefab>() is { } notice)
                game.Tap(notice.rightBtn);
            return game.UntilNative<PpCardTaskPrefab>();
        }

        /// <summary>Goes from the open list to the e-mail form of its first card, whose tasks must be complete.</summary>
        public PpCardConfirmInfoPrefab ReachEmailForm()
        {
            game.Tap(game.ChooseCard().cashOutBtn);
            return game.UntilNative<PpCardConfirmInfoPrefab>();
        }

        public void FillIn(PpCardConfirmInfoPrefab form, string email, string? repeated = null)
        {
            game.TypeInto(form.emailInputField, email);
            game.TypeInto(form.emailConfirmInputField, repeated ?? email);
        }

        /// <summary>New players, each on a connection of its own, are given the card's price and order it.</summary>
        public void OthersOrder(PpCardVO card, int count) => game.BesideTheGame(async () =>
        {
            for (var i = 0; i < count; i++)
                await OrderAsNewPlayer(game.Server, card);
        });
    }

    static async Task OrderAsNewPlayer(LocalServer server, PpCardVO card)
    {
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri(server.Url), default);
        var login = await Ask(socket, "reg_login", new() { ["crypt_info"] = new JsonObject { ["umid"] = $"other player {server.Players.Ids.Count}" } });
        server.Players.Grant((string)login["uid"]!, Currency.Cents, card.reward * 100L);
        await Ask(socket, "redeem_spec_coin", new() { ["amount"] = card.reward, ["redeem_email"] = "other@example.com", ["type"] = "PP" });
        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }

    /// <summary>Sends a request in plain text and answers the data of its reply, once all that the request brought has come.</summary>
    static async Task<JsonNode> Ask(WebSocket socket, string name, JsonObject data)
    {
        await Send(socket, name, data);
        await Send(socket, "heartbeat", null);
        JsonNode? answer = null;
        using var frame = new MemoryStream();
        var buffer = new byte[64 * 1024];
        while (true)
        {
            frame.SetLength(0);
            for (var part = default(ValueWebSocketReceiveResult); !part.EndOfMessage;)
            {
                part = await socket.ReceiveAsync(buffer.AsMemory(), default);
                frame.Write(buffer, 0, part.Count);
            }

            var reply = JsonNode.Parse(frame.ToArray())!;
            if ((string?)reply["type"] == "S2C_heartbeat")
                return answer ?? throw new InvalidOperationException($"C2S_{name} had no answer.");
            if ((string?)reply["err"] is { Length: > 0 } refusal)
                throw new InvalidOperationException($"C2S_{name} was refused: {refusal}");
            answer ??= reply["data"];
        }
    }

    // Built as a tree: the serializer's reflection would keep the types of this load context in memory.
    static Task Send(WebSocket socket, string name, JsonObject? data) => socket.SendAsync(
        Encoding.UTF8.GetBytes(new JsonObject { ["type"] = "C2S_" + name, ["data"] = data }.ToJsonString()), WebSocketMessageType.Text, true, default);
}
