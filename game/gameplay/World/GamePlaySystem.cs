using ProjectApp;

/// <summary>One concern of the board game. It lives as long as the program, so its listeners are never removed.</summary>
public abstract class GamePlaySystem(GamePlayWorld world) : BaseSystem(world)
{
    protected readonly GamePlayWorld mWorld = world;

    protected static PreferencesMgr Record => PreferencesMgr.Instance;

    protected BoardEntity board => mWorld.board;

    internal static void Listen(uint msg, Action listener) => GamePlayDispatcher.Instance.AddListener(msg, _ => listener());

    /// <summary>A payload of another type is ignored.</summary>
    internal static void Listen<T>(uint msg, Action<T> listener) => GamePlayDispatcher.Instance.AddListener(msg, payload =>
    {
        if (payload is T data)
            listener(data);
    });

    protected static void Dispatch(uint msg, object? payload = null) => GamePlayDispatcher.Instance.Dispatch(msg, payload);
}
