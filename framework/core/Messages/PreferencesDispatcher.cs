namespace Velkor;

/// <summary>Announces changes of the player record's fields of type <typeparamref name="T"/>, by field name.</summary>
/// <remarks>A container field is announced on the dispatcher of <see cref="object"/>, with a null payload.</remarks>
public sealed class PreferencesDispatcher<T> : BaseDispatcher<PreferencesDispatcher<T>, string, ChangeValue<T>>
{
    /// <summary>The payload of every change of this type: a listener copies the values that it wants to keep.</summary>
    public readonly ChangeValue<T> changeValue = new();
}

public sealed class ChangeValue<T>(T oldValue, T newValue)
{
    public T oldValue = oldValue;
    public T newValue = newValue;

    public ChangeValue() : this(default!, default!) { }
}
