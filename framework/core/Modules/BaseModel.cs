/*
 * Gives a model its life cycle and a place to store its data. Start adds the listeners and calls
 * OnInit; Dispose removes the listeners and calls OnDispose; Reset does both on the same object.
 * The storage helpers share one key, which is built on first use from the model's name and the
 * user's id. ModuleMgr sets that name after the constructor has finished.
 */
namespace Velkor;

/// <summary>
/// A module that holds data. Its listeners and <see cref="OnInit"/> run in the constructor, before it has a name.
/// </summary>
public abstract class BaseModel : IDisposable
{
    public string? modelName;

    protected readonly ModelDispatcher modelDispatcher = ModelDispatcher.Instance;

    string? localStorageKey;

    protected BaseModel() => Start();

    public void Dispose()
    {
        RemoveListener();
        OnDispose();
    }

    /// <summary>
    /// Start adds the listeners again, so RemoveListener has to undo all that AddListener did, or
    /// they would be called twice.
    /// </summary>
    public void Reset()
    {
        Dispose();
        Start();
    }

    public void ReadData() => OnReadData();

    protected virtual void OnInit() { }

    protected virtual void OnDispose() { }

    protected virtual void OnReset() { }

    /// <summary>Runs once the configuration tables can be read.</summary>
    protected virtual void OnReadData() { }

    protected virtual void AddListener() { }

    protected virtual void RemoveListener() { }

    protected virtual void WriteLocalStorage() { }

    /// <summary>
    /// Needs the name to be set already. A key set here has no user id and works before the login:
    /// name Bag and suffix tips give Bag_tips.
    /// </summary>
    protected void SetCustomLocalStorageKey(string customSuffixKey) => localStorageKey = $"{modelName}_{customSuffixKey}";

    protected void WriteLocalStorage(object storageData) => PrefsUtil.WriteObject(GetLocalStorageKey(), storageData);

    protected T? ReadLocalStorage<T>() => PrefsUtil.ReadObject<T>(GetLocalStorageKey());

    protected bool HasLocalStorage() => PrefsUtil.HasKey(GetLocalStorageKey());

    protected void DeleteLocalStorage() => PrefsUtil.DeleteKey(GetLocalStorageKey());

    void Start()
    {
        AddListener();
        OnInit();
    }

    /// <summary>
    /// For a model named Bag and user 7 the key is M_Bag_7. It is then kept, and the login is not
    /// looked at again.
    /// </summary>
    string GetLocalStorageKey() => localStorageKey ??= App.UserInfo is { } user
        ? $"M_{modelName}_{user.userId}"
        : throw new InvalidOperationException($"{modelName} has no storage before the login.");
}
