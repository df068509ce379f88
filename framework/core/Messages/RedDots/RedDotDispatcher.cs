/*
 * Keeps one RedDotData for each id and a table of listeners by the same id. RedDotData.Update
 * drives it: for each marker that changes it calls Dispatch, and at the end WriteLocalData once.
 * The constructor restores the red markers from the stored record, so they are known before anyone
 * asks for them.
 */
using Newtonsoft.Json;

namespace Velkor;

/// <summary>Owns the markers, announces their changes and remembers the red ones between runs.</summary>
public sealed class RedDotDispatcher : Singleton<RedDotDispatcher>
{
    const string RecordsKey = "RedDotDispatcher_beforeRedDotRecords";

    readonly Dictionary<uint, RedDotData> m_redDotDict = [];
    readonly ListenerTable<uint, Action<RedDotData>> m_redDotMsgDict = new();

    public RedDotDispatcher()
    {
        if (!VApplication.IsAppQuit)
            ReadLocalData();
    }

    /// <summary>
    /// An id that is asked for the first time gets a new marker that is not red, and later calls
    /// return that same object.
    /// </summary>
    public RedDotData GetRedDot(uint msgId) =>
        m_redDotDict.TryGetValue(msgId, out var redDot) ? redDot : m_redDotDict[msgId] = new RedDotData(msgId, false);

    public void AddListener(uint msgId, Action<RedDotData> listener) => m_redDotMsgDict.Add(msgId, listener);

    public void RemoveListener(uint msgId, Action<RedDotData> listener) => m_redDotMsgDict.Remove(msgId, listener);

    public void Dispatch(RedDotData redDot) =>
        m_redDotMsgDict.InvokeMethods(redDot.msgId, redDot, static (listener, changed) => listener(changed));

    /// <summary>Turns the recorded markers red, without telling listeners or parents.</summary>
    public void ReadLocalData()
    {
        foreach (uint msgId in ReadRecords() ?? [])
            GetRedDot(msgId).isRed = true;
    }

    /// <summary>
    /// Writes the complete list each time. If 3 and 7 are red and 3 is turned off, the next list
    /// holds only 7.
    /// </summary>
    public void WriteLocalData() =>
        PrefsUtil.WriteObject(RecordsKey, m_redDotDict.Values.Where(redDot => redDot.isRed).Select(redDot => redDot.msgId));

    /// <summary>Drops the listeners; the markers stay.</summary>
    public void Clear() => m_redDotMsgDict.Clear();

    public override void Dispose()
    {
        base.Dispose();
        m_redDotDict.Clear();
        Clear();
    }

    static List<uint>? ReadRecords()
    {
        try
        {
            return PrefsUtil.HasKey(RecordsKey) ? PrefsUtil.ReadObject<List<uint>>(RecordsKey) : null;
        }
        catch (JsonException)
        {
            // A record that cannot be parsed counts as no record, so the markers start unset
            // instead of the constructor failing.
            return null;
        }
    }
}
