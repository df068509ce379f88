namespace ProjectApp;

/// <summary>A logical scene with a preload set of the same number, and a loader that all code may share.</summary>
public abstract class GameScene<TScene>(int index) : BaseScene where TScene : GameScene<TScene>
{
    static AssetLoader? m_loader;

    protected readonly Dictionary<string, UAssetType> preLoadAssetDict = [];

    /// <summary>What the scene listens to while it is current.</summary>
    protected readonly Subscriptions listeners = new();

    public static AssetLoader Loader => m_loader ??= new AssetLoader();

    public override int SceneIdx => index;

    public override int PreLoadId => index;

    public override AssetLoader GetLoader() => Loader;

    public override void Dispose()
    {
        m_loader?.Dispose();
        m_loader = null;
    }

    protected override void OnLeave()
    {
        listeners.Clear();
        LoadPipelineMgr.Instance.UnloadPreLoad(PreLoadId);
    }

    protected void PreLoad(VoidPreLoadDelegate? onProgress, Action onComplete) =>
        LoadPipelineMgr.Instance.PreLoad(PreLoadId, Loader, preLoadAssetDict, onProgress, onComplete);
}
