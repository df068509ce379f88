namespace Velkor;

/// <summary>
/// One configuration table, with its rows by position, id and key. Of two rows with one id or key the later is found.
/// The table is empty until it has been parsed.
/// </summary>
public abstract class BaseVOModel<M, V> : IVOModel where M : class, new() where V : BaseVO, new()
{
    static M? m_instance;

    public List<V> m_voList = [];

    readonly Dictionary<int, V> m_idDict = [];
    readonly Dictionary<string, V> m_stringKeyDict = [];
    string m_assetPath = "";

    public static M Instance => m_instance ??= new M();

    /// <summary>Describes the table in the log.</summary>
    public virtual string DescName => FileName;

    public virtual string FileName => MakeVO().FileName;

    /// <summary>The table's name in the configuration file.</summary>
    public virtual string VOName => MakeVO().VOName;

    /// <summary>Without it, no row is found by key.</summary>
    public virtual bool HasKeyIndex => false;

    public void Init()
    {
        LogUtil.LogFormat("[Config]Parse: {0} - {1}", VOName, DescName);
        m_assetPath = "Data/Config/" + AppConst.ConfigInternalVersion;
        _ = new JsonConfigParser(m_assetPath, VOName, OnDataLoaded);
    }

    public void ReleaseAsset() => ResMgr.Instance.Unload(m_assetPath);

    public void Dispose()
    {
        CustomDispose();
        m_instance = null;
        Index([]);
    }

    public int GetCount() => m_voList.Count;

    public List<V> GetList() => m_voList;

    public bool HasIndex(int index) => index >= 0 && index < m_voList.Count;

    public V? GetVOByIndex(int index) => HasIndex(index) ? m_voList[index] : null;

    public bool HasId(int id) => m_idDict.ContainsKey(id);

    public V? GetVO(int id) => m_idDict.GetValueOrDefault(id);

    public bool HasKey(string key) => m_stringKeyDict.ContainsKey(key);

    public V? GetVO(string key) => m_stringKeyDict.GetValueOrDefault(key);

    // These six need at least one row.
    public V GetFirstVO() => m_voList[0];

    public V GetLastVO() => m_voList[^1];

    public int GetFirstVOIndex() => GetFirstVO().index;

    public int GetLastVOIndex() => GetLastVO().index;

    public int GetFirstVOId() => GetFirstVO().id;

    public int GetLastVOId() => GetLastVO().id;

    protected virtual V MakeVO() => new();

    /// <summary>Runs when the rows can be looked up: the place to derive typed static values from them.</summary>
    protected virtual void InitVOStatic() { }

    /// <summary>Runs after <see cref="InitVOStatic"/>.</summary>
    protected virtual void CustomFormatData() { }

    protected virtual void CustomDispose() { }

    void OnDataLoaded(JsonConfigParser parser)
    {
        Index(parser.ParseConfig<V>());
        LogUtil.LogFormat("[Config]Parse Complete: {0} - {1}, Data Count: {2}", VOName, DescName, m_voList.Count);
        InitVOStatic();
        CustomFormatData();
        ConfigMgr.Instance.OnOnceConfigComplete();
    }

    void Index(List<V> rows)
    {
        m_voList = rows;
        m_idDict.Clear();
        m_stringKeyDict.Clear();
        foreach (var (index, row) in rows.Index())
        {
            row.index = index;
            m_idDict[row.id] = row;
            if (HasKeyIndex && row.key is not null)
                m_stringKeyDict[row.key] = row;
        }
    }
}
