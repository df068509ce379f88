namespace Velkor;

public interface IDelayItem
{
    bool IsDestroyed { get; set; }
}

public class DelayItem : IDelayItem
{
    public virtual bool IsDestroyed { get; set; }
}

/// <summary>A list whose additions and removals can wait until nothing is walking it.</summary>
public class DelayList<T> : List<T> where T : IDelayItem
{
    readonly List<T> delayAddList = [];
    bool m_RemoveDirty;

    public void DelayAdd(T item) => delayAddList.Add(item);

    public void DelayRemove(T item)
    {
        item.IsDestroyed = true;
        m_RemoveDirty = true;
    }

    /// <summary>Acts at once, on the first element equal to the one at that index.</summary>
    public void DelayRemoveAt(int index) => Remove(this[index]);

    /// <summary>Removes, then adds: a removal sees only what was already in the list.</summary>
    public void ApplyDelayCommand()
    {
        if (m_RemoveDirty)
            RemoveAll(static item => item.IsDestroyed);
        m_RemoveDirty = false;

        AddRange(delayAddList);
        delayAddList.Clear();
    }
}
