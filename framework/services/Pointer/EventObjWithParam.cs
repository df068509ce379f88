namespace Velkor;

/// <summary>A drag payload that <see cref="LumoHelper.SetDrop"/> calls when it is dropped.</summary>
public sealed class EventObjWithParam(Action<object> action)
{
    public readonly Action<object> action = action;
}
