namespace Velkor;

// The registries of message classes, and the way of a message to and from the socket.
public sealed partial class WSNetMgr
{
    readonly Dictionary<string, Type> protoC2STypeDict = [];
    readonly Dictionary<string, Type> protoS2CTypeDict = [];
    readonly List<string> c2sProtoLogIgnoreList = [];
    readonly List<string> s2cProtoLogIgnoreList = [];

    /// <summary>The error of a message that came under a known name and could not be read.</summary>
    public const string UnreadableAnswer = "The server's answer could not be read";

    bool CanWrite => webSocket is not null && isConnected && NetConst.IsNetAvailable;

    /// <summary>The first class registered under a name stays.</summary>
    public void RegisterC2SProtoType(string protoKey, Type prtoType) => protoC2STypeDict.TryAdd(protoKey, prtoType);

    /// <inheritdoc cref="RegisterC2SProtoType"/>
    public void RegisterS2CProtoType(string protoKey, Type prtoType) => protoS2CTypeDict.TryAdd(protoKey, prtoType);

    public void RegisterC2SProtoLogIgnore(string msgType) => AddOnce(c2sProtoLogIgnoreList, msgType);

    public void RegisterS2CProtoLogIgnore(string msgType) => AddOnce(s2cProtoLogIgnoreList, msgType);

    /// <summary>Sends while connected and logged in.</summary>
    /// <returns>Whether the message was handed to the socket; a refused one is not kept.</returns>
    public bool Send(BaseC2SJsonProto protoMsg)
    {
        try
        {
            if (CanWrite && AppGlobal.IsLoginSucceed)
                return Write(protoMsg, $"[WSNetMgr]SendRequest: {protoMsg.type}");

            LogRequest(protoMsg, $"[WSNetMgr]Can't Send Request: {protoMsg.type} ");
        }
        catch (Exception e)
        {
            LogUtil.LogError($"[WSNetMgr]SendRequest: {protoMsg.type} Exception: {e}");
        }

        return false;
    }

    /// <summary>As <see cref="Send"/>, but also before the login.</summary>
    public bool ImmediateSend(BaseC2SJsonProto protoMsg)
    {
        try
        {
            if (CanWrite)
                return Write(protoMsg, $"[WSNetMgr]ImmediateSendRequest: {protoMsg.type}");

            LogRequest(protoMsg, $"[WSNetMgr]Can't ImmediateSendRequest: {protoMsg.type} | Param: " +
                $"webSocket != null:{webSocket is not null} isConnected:{isConnected} " +
                $"NetConst.IsNetAvailable:{NetConst.IsNetAvailable}");
        }
        catch (Exception e)
        {
            LogUtil.LogError($"[WSNetMgr]ImmediateSendRequest {protoMsg.type} Exception: {e}");
        }

        return false;
    }

    /// <summary>Queues a message as if the server had sent it.</summary>
    public void ClientSimulationSendServerMsg(BaseS2CJsonProto protoMsg) => WSNetDispatcher.Instance.Dispatch(protoMsg);

    public void OnReceiveText(string text) => ReceiveProtoMsg(text);

    /// <summary>A frame that cannot be deciphered raises its error, which ends the connection.</summary>
    public void OnReceiveBinary(byte[] bytes) => ReceiveProtoMsg(JsonEncryptUtil.DecryptJsonProto(bytes));

    /// <summary>
    /// Reads a message into its registered class and queues it. One that cannot be read is logged. Once the game has
    /// started, a page may be waiting for it: under a name that can be read it is queued as a refusal, and a frame that
    /// holds no message at all ends the connection, whose loss every waiting page knows how to take.
    /// </summary>
    public void ReceiveProtoMsg(string? jsonMsg)
    {
        if (jsonMsg is null)
            return;

        string name = "";
        Type? type = null;
        try
        {
            name = SerializeUtil.ToObject<BaseS2CJsonProto>(jsonMsg)!.type;
            if (!protoS2CTypeDict.TryGetValue(name, out type))
            {
                LogUtil.LogWarning($"[WSNetMgr]OnReceiveResponse: {name} No Registered Message, Json:\n{LogMask.Json(jsonMsg)}");
                return;
            }

            var protoMsg = (BaseS2CJsonProto)SerializeUtil.ToObject(jsonMsg, type)!;
            protoMsg.SetJson(jsonMsg);
            WSNetDispatcher.Instance.Dispatch(protoMsg);
        }
        catch (Exception e)
        {
            if (!AppGlobal.IsGameStart)
            {
                state = WSNetState.PreferencesParseError;
                AppDispatcher.Instance.Dispatch(AppMsg.WebSocket_PreferencesParseError);
            }

            LogUtil.LogError($"[WSNetMgr]OnReceiveResponse: {name} Exception: {e} Json:\n{LogMask.Json(jsonMsg)}");
            if (AppGlobal.IsGameStart)
                TakeUnreadable(name, type, jsonMsg);
        }
    }

    void TakeUnreadable(string name, Type? type, string jsonMsg)
    {
        if (type is null)
        {
            Close();
            return;
        }

        // A class that is not a server message can be no page's answer, so it stays dropped.
        if (!type.IsAssignableTo(typeof(BaseS2CJsonProto)))
            return;

        var refusal = (BaseS2CJsonProto)Activator.CreateInstance(type)!;
        (refusal.type, refusal.err) = (name, UnreadableAnswer);
        refusal.SetJson(jsonMsg);
        WSNetDispatcher.Instance.Dispatch(refusal);
    }

    static void AddOnce(List<string> names, string name)
    {
        if (!names.Contains(name))
            names.Add(name);
    }

    bool Write(BaseC2SJsonProto protoMsg, string logLine)
    {
        if (!protoC2STypeDict.ContainsKey(protoMsg.type))
        {
            LogUtil.LogError($"{logLine} No Registered Message");
            return false;
        }

        SendProtoMsg(protoMsg);
        LogRequest(protoMsg, logLine);
        return true;
    }

    void SendProtoMsg(BaseC2SJsonProto protoMsg)
    {
        var type = protoC2STypeDict[protoMsg.type];
        if (isWss)
            webSocket!.Send(JsonEncryptUtil.NoEncryptJsonProto(protoMsg, type));
        else
            webSocket!.Send(JsonEncryptUtil.EncryptJsonProto(protoMsg, type));
    }

    void LogRequest(BaseC2SJsonProto protoMsg, string line)
    {
        if (LogUtil.IsEnableLog && IsDisplayLog() && !c2sProtoLogIgnoreList.Contains(protoMsg.type))
            LogUtil.Log($"{line}\n{LogMask.Json(SerializeUtil.ToJson(protoMsg))}");
    }
}
