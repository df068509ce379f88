namespace Quarn;

/// <summary>The process's memory at one moment, in bytes.</summary>
/// <param name="Reserved">All that the system holds for the process.</param>
/// <param name="Allocated">That, less the room still free in the managed heap.</param>
public readonly record struct MemoryUse(long Reserved, long Allocated, long HeapSize, long HeapUsed)
{
    public long Unallocated => Reserved - Allocated;

    public static MemoryUse Measure()
    {
        long heapUsed = GC.GetTotalMemory(forceFullCollection: false);
        long heapSize = Math.Max(heapUsed, GC.GetGCMemoryInfo().TotalCommittedBytes);
        long reserved = Math.Max(heapSize, Environment.WorkingSet);
        return new MemoryUse(reserved, reserved - (heapSize - heapUsed), heapSize, heapUsed);
    }
}
