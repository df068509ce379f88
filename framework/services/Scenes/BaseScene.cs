namespace Velkor;

/// <summary>A phase of the application, with its own assets. Entering one loads no engine scene.</summary>
public abstract class BaseScene : IDisposable
{
    /// <summary>Unique among the registered scenes.</summary>
    public abstract int SceneIdx { get; }

    /// <summary>The id of the scene's set in the <see cref="LoadPipelineMgr"/>.</summary>
    public abstract int PreLoadId { get; }

    public abstract AssetLoader GetLoader();

    public abstract void Dispose();

    public void Enter()
    {
        App.DisplayLoadingUI();
        OnEnter();
    }

    public void Leave() => OnLeave();

    public void SwitchSceneComplete(object? param)
    {
        AppDispatcher.Instance.Dispatch(AppMsg.Scene_Switch, SceneIdx);
        OnSwitchSceneComplete(param);
    }

    public void HideLoadingUI(bool isDelay = false) => App.HideLoadingUI(isDelay);

    protected abstract void OnEnter();

    protected abstract void OnLeave();

    protected abstract void OnSwitchSceneComplete(object? param);
}
