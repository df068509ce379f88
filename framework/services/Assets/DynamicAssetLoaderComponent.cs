namespace Velkor;

/// <summary>Releases a loader when its scene object is destroyed, unless the application is quitting.</summary>
public sealed class DynamicAssetLoaderComponent : Behaviour
{
    DynamicAssetLoader? loader;

    public void Set(DynamicAssetLoader loader) => this.loader = loader;

    protected override void OnDestroy() => loader?.Release();

    protected override void OnQuit() => loader = null;
}
