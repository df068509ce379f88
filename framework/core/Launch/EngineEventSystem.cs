namespace VelkorPlugin;

/// <summary>Keeps the engine's input event system alive for the whole run.</summary>
public sealed class EngineEventSystem : Behaviour
{
    public static EngineEventSystem? Instance { get; private set; }

    public SceneObject eventObj { get; private set; } = null!;

    public EventSystem eventSystem { get; private set; } = null!;

    public InputModule inputModule { get; private set; } = null!;

    protected override void OnCreate()
    {
        Instance = this;
        QuarnUtil.SetDontDestroyOnLoad(this);
        eventObj = Presets.Load<SceneObject>("EngineEventSystem/EngineEventSystem").Copy(Transform);
        eventSystem = eventObj.Get<EventSystem>()!;
        inputModule = eventObj.Get<InputModule>()!;
        LogUtil.Log("[EngineEventSystem]Init");
    }

    protected override void OnDestroy() => Instance = null;
}
