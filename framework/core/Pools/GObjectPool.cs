namespace Velkor;

/// <summary>Reuses the copies of one object template. A copy is free while its own active flag is off.</summary>
public sealed class GObjectPool : TemplatePool<SceneObject>
{
    Action<SceneObject>? m_onNew;
    Action<SceneObject>? m_onGet;
    Action<SceneObject>? m_onRelease;

    /// <exception cref="FileNotFoundException">There is no template at that path.</exception>
    public void Init(BaseAssetLoader loader, string path, Transform? releaseRoot, Transform? getRoot) =>
        Init(loader.SyncLoadPrefab(path) ?? throw new FileNotFoundException($"There is no template {path}."), releaseRoot, getRoot);

    public void Init(SceneObject template, Transform? releaseRoot, Transform? getRoot) => Use(template, releaseRoot, getRoot);

    public void InitCallBack(Action<SceneObject>? onNew, Action<SceneObject>? onGet, Action<SceneObject>? onRelease) =>
        (m_onNew, m_onGet, m_onRelease) = (onNew, onGet, onRelease);

    protected override SceneObject Wrap(SceneObject copy) => copy;

    protected override SceneObject ObjectOf(SceneObject item) => item;

    protected override bool IsFree(SceneObject item) => !item.Active;

    protected override void OnNew(SceneObject item) => m_onNew?.Invoke(item);

    protected override void OnGet(SceneObject item) => m_onGet?.Invoke(item);

    protected override void OnRelease(SceneObject item) => m_onRelease?.Invoke(item);
}
