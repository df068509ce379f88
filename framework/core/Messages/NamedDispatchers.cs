namespace Velkor;

/// <summary>Carries <see cref="AppMsg"/>.</summary>
public sealed class AppDispatcher : BaseDispatcher<AppDispatcher, uint, object?>;

/// <summary>Carries the game's controller events.</summary>
public sealed class CtrlDispatcher : BaseDispatcher<CtrlDispatcher, uint, object?>;

/// <summary>Carries the requests to open and close pages, and page events.</summary>
public sealed class UICtrlDispatcher : BaseDispatcher<UICtrlDispatcher, uint, object?>;

/// <summary>Carries changes of the game's models.</summary>
public sealed class ModelDispatcher : BaseDispatcher<ModelDispatcher, uint, object?>;

/// <summary>Carries the events of the board.</summary>
public sealed class GamePlayDispatcher : BaseDispatcher<GamePlayDispatcher, uint, object?>;

/// <summary>Carries <see cref="MainThreadMsg"/>.</summary>
public sealed class MainThreadDispatcher : BaseMainThreadDispatcher<MainThreadDispatcher, uint, object?>;

/// <summary>Carries <see cref="ChannelRawMsg"/>, and the game's own channel messages from 1000 up.</summary>
public sealed class ChannelDispatcher : BaseMainThreadDispatcher<ChannelDispatcher, uint, object?>;
