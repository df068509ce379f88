namespace Velkor;

/// <summary>A value that tells its handler when it changes.</summary>
public sealed class BindableProperty<T>(T value, BindableProperty<T>.ValueChangedHandler? onValueChanged)
{
    public delegate void ValueChangedHandler(T oldValue, T newValue);

    public ValueChangedHandler? onValueChanged = onValueChanged;

    T m_value = value;

    public T Value
    {
        get => m_value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(m_value, value))
                return;

            var old = m_value;
            m_value = value;
            onValueChanged?.Invoke(old, value);
        }
    }

    /// <summary>Stores the value without telling the handler.</summary>
    public void SetValue(T t) => m_value = t;

    /// <summary>Tells the handler of the current value, as both the old and the new one.</summary>
    public void UpdateCurrValue() => onValueChanged?.Invoke(m_value, m_value);

    public override string ToString() => m_value?.ToString() ?? "null";
}
