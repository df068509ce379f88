namespace Mm.Scripts.UI.Common;

/// <summary>A behaviour whose message listeners end with it.</summary>
public abstract class ListeningBehaviour : Behaviour
{
    protected readonly Subscriptions listeners = new();

    protected override void OnDestroy() => listeners.Clear();
}
