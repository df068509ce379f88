namespace Velkor;

/// <summary>
/// Owns systems and entities: a subclass creates them in <see cref="Behaviour.OnCreate"/> and steps them in its frame
/// hooks.
/// </summary>
public abstract class BaseECSWorld : Behaviour;
